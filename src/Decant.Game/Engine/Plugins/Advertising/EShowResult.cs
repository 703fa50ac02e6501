namespace Engine.Plugins.Advertising;

/// <summary>How a rewarded video ended. A reward is granted only on <see cref="Finished"/>.</summary>
public enum EShowResult
{
    /// <summary>The ad could not be shown.</summary>
    Failed = 0,

    /// <summary>Closed before the reward was earned.</summary>
    Skipped = 1,

    /// <summary>Watched to the end: the reward is earned.</summary>
    Finished = 2,
}
