namespace Engine.Plugins.Advertising;

/// <summary>The banner, interstitial and rewarded video of the do-nothing network: never ready, never calling back.</summary>
internal sealed class AdDummyAd : IAdBanner, IAdInterstitial, IAdReward
{
    event Action<EShowResult> IAdReward.OnShowed
    {
        add { }
        remove { }
    }

    public bool IsReady => false;

    public void Show()
    {
    }

    public void Hide()
    {
    }

    public void Show(Action<EShowResult> onShowed)
    {
    }
}
