namespace Game.Core.Gameplay;

/// <summary>The level timer, as the level-won window and the settings page use it.</summary>
public interface ITimer
{
    /// <summary>The level just won was finished faster than ever before (or for the first time).</summary>
    bool IsTimeRecord { get; }

    /// <summary>Whole seconds of the level; -1 before its first tick.</summary>
    int CurrentTime { get; }

    /// <summary>The timer setting was just switched to <paramref name="state"/> (and stored).</summary>
    void SetTimer(bool state);
}
