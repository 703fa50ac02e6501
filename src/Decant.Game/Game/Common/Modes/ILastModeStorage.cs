namespace Game.Common.Modes;

/// <summary>The mode the player was in last, so that the next start opens in it.</summary>
public interface ILastModeStorage
{
    /// <summary>The mode played last, or null when none was recorded (a new player, or a save from before the modes).</summary>
    EGameMode? Read();

    /// <summary>Records the mode; it is written to disk with the next save of the storages.</summary>
    void Write(EGameMode mode);
}
