namespace Game.Core.Levels;

public interface ILevelProvider
{
    /// <summary>A new record on every call, so a level start never reuses counters of an earlier one.</summary>
    Level Get(int number);
}
