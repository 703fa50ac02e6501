namespace Game.Common.Configs;

/// <summary>Authored delays, in seconds.</summary>
public interface ITimeSettings
{
    /// <summary>Pause used by the table fill animation.</summary>
    float WaitForTileFall { get; }

    /// <summary>Delay before the tutorial shows.</summary>
    float WaitShowTutorial { get; }

    /// <summary>Delay before the no-move message shows.</summary>
    float WaitShowNoMove { get; }

    /// <summary>Interval of the rewarded-ad availability re-checks.</summary>
    float TimeoutAdsRefresh { get; }
}
