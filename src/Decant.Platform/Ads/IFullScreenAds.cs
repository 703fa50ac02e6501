namespace Platform.Ads;

/// <summary>
/// Whether an ad covers the whole window now. On a phone the game is paused under such an ad; here it
/// keeps running, so what counts the player's time asks this instead.
/// </summary>
public interface IFullScreenAds
{
    bool IsShowingFullScreen { get; }
}
