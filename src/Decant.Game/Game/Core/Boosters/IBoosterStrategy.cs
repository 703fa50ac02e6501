namespace Game.Core.Boosters;

/// <summary>What a booster button shows and does, whichever way the booster is paid for.</summary>
public interface IBoosterStrategy
{
    /// <summary>Raised after something the button shows has changed.</summary>
    event Action? OnRefresh;

    /// <summary>The button is enabled.</summary>
    bool IsAvailable { get; }

    /// <summary>The ad badge is shown: using the booster now costs an ad.</summary>
    bool IsCanUseAds { get; }

    /// <summary>The ad badge is drawn as active: an ad can be shown now.</summary>
    bool IsEnableAds { get; }

    void Apply();
}
