namespace Game.Common.Data.Storages;

public interface ITimeLevelStorage
{
    /// <summary>The best time of a level in whole seconds; 0 when there is none.</summary>
    int GetTime(int level);

    /// <summary>Stores the time and writes it to disk at once.</summary>
    void SetTime(int level, int time);
}
