namespace Platform.Ads;

/// <summary>
/// What the ads cover of the window now. On a phone the game is paused under a full-screen ad and laid out
/// above the banner by the system; here the game keeps running in the same window, so it asks.
/// </summary>
public interface IAdCover
{
    /// <summary>Whether an ad covers the whole window.</summary>
    bool IsShowingFullScreen { get; }

    /// <summary>How much of the window's bottom the banner covers, in window pixels; 0 while none shows.</summary>
    float BannerHeight { get; }
}
