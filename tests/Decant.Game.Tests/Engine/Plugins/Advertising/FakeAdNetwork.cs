using Engine.Plugins.Advertising;
namespace Decant.Game.Tests.Engine.Plugins.Advertising;

/// <summary>A network whose ads are ready when told and that reports no fill on demand.</summary>
internal sealed class FakeAdNetwork : IAdNetwork
{
    public FakeAdNetwork(EAdNetworkType type, bool ready = true)
    {
        AdType = type;
        Ad = new FakeAd { IsReady = ready };
    }

    public event Action? OnNoFillRate;

    public FakeAd Ad { get; }
    public EAdNetworkType AdType { get; }
    public IAdBanner? Banner => Enabled ? Ad : null;
    public IAdInterstitial? Interstitial => Enabled ? Ad : null;
    public IAdReward? Reward => Enabled && !WithoutReward ? Ad : null;

    /// <summary>Hands out no rewarded object even when enabled.</summary>
    public bool WithoutReward { get; set; }
    public bool Enabled { get; private set; }
    public int Disables { get; private set; }

    public void Enable() => Enabled = true;

    public void Disable() => Disables++;

    public void ReportNoFill() => OnNoFillRate?.Invoke();
}
