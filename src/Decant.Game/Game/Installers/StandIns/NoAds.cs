using Engine.Plugins.Advertising;

namespace Game.Installers.StandIns;

/// <summary>Advertising with no network behind it: nothing is ever ready, so nothing is shown.</summary>
internal sealed class NoAds : IAdBanner, IAdInterstitial, IAdReward
{
    public event Action<EShowResult>? OnShowed
    {
        add { }
        remove { }
    }

    public bool IsReady => false;

    public void Hide()
    {
    }

    public void Show()
    {
    }

    public void Show(Action<EShowResult> onShowed)
    {
    }
}
