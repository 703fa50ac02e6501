namespace Game.Common.Data.Storages;

/// <summary>The best times of one page of consecutive levels, as stored.</summary>
public sealed class LevelPage
{
    public int[] Array = new int[TimeLevelStorage.Capacity];
}
