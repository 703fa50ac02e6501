namespace Game.Core.Gameplay.Timer;

/// <summary>The play window's panel with the level's time, its best time and the bar between them.</summary>
public interface ITimePanel
{
    void SetActive(bool active);

    /// <summary>The best time of the level in whole seconds; 0 when there is none.</summary>
    void SetPreviousTime(int seconds);

    void SetCurrentTime(int seconds);
}
