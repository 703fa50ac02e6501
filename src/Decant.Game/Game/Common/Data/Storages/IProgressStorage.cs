namespace Game.Common.Data.Storages;

/// <summary>The progress of the mode being played: each mode has its own (coins, skins and settings are shared).</summary>
public interface IProgressStorage
{
    /// <summary>The highest level number reached (unlocked).</summary>
    int LastLevel { get; set; }

    /// <summary>The level number being played.</summary>
    int CurrentLevel { get; set; }

    /// <summary>The level that <see cref="LevelSaveData"/> belongs to; -1 once that level was won.</summary>
    int LevelSaveNumber { get; set; }

    /// <summary>Whole seconds already played on the current level.</summary>
    int LevelTime { get; set; }

    /// <summary>The table of the level in progress; null when nothing was ever loaded into it.</summary>
    LevelSaveData? LevelSaveData { get; set; }

    /// <summary>Progress towards the next tube prize, 0 to 1: each mode fills a bar of its own.</summary>
    float PrizeProgress { get; set; }
}
