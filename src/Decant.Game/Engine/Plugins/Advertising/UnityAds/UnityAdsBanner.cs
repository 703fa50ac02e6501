namespace Engine.Plugins.Advertising.UnityAds;

/// <summary>No banners come through this network.</summary>
internal sealed class UnityAdsBanner : IAdBanner
{
    public bool IsReady => false;

    public void Hide()
    {
    }

    public void Show()
    {
    }
}
