namespace Platform.Ads;

/// <summary>A banner strip of the AdMob SDK.</summary>
public interface IAdMobBannerView
{
    event Action? Loaded;
    event Action<AdError>? LoadFailed;

    /// <summary>Loads (or reloads) the banner with a new request.</summary>
    void Load();

    void Show();
    void Hide();
    void Destroy();
}
