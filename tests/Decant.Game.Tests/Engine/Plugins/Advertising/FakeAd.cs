using Engine.Plugins.Advertising;
namespace Decant.Game.Tests.Engine.Plugins.Advertising;

/// <summary>A banner, interstitial and rewarded video that count their shows and answer a rewarded show when told.</summary>
internal sealed class FakeAd : IAdBanner, IAdInterstitial, IAdReward
{
    private Action<EShowResult>? _pending;

    public event Action<EShowResult>? OnShowed;

    public bool IsReady { get; set; } = true;
    public int Shows { get; private set; }
    public int Hides { get; private set; }

    public void Show() => Shows++;

    public void Hide() => Hides++;

    public void Show(Action<EShowResult> onShowed)
    {
        Shows++;
        _pending = onShowed;
    }

    /// <summary>Ends the rewarded show as the network would: its event, then the caller's callback.</summary>
    public void Finish(EShowResult result)
    {
        OnShowed?.Invoke(result);
        _pending?.Invoke(result);
        _pending = null;
    }
}
