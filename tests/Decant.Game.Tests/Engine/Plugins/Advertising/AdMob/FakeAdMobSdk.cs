/*
 * Stands in for the ad SDK by storing the callbacks it is given and calling none of them itself,
 * so a test controls when and in which order answers arrive. Load requests pile up in lists in
 * request order, and a test invokes an entry to answer that request. Banner answers go through the
 * banner's Answer method, while a FakeAd can be handed to a load callback and later closed or made
 * to fail.
 */
using Platform.Ads;

namespace Decant.Game.Tests.Engine.Plugins.Advertising.AdMob;

/// <summary>An AdMob SDK whose answers the test gives by hand.</summary>
internal sealed class FakeAdMobSdk : IAdMobSdk
{
    public Action? Initialized { get; private set; }
    public List<Action<IAdMobInterstitialAd?, AdError?>> InterstitialLoads { get; } = new();
    public List<Action<IAdMobRewardedAd?, AdError?>> RewardedLoads { get; } = new();
    public FakeBannerView Banner { get; } = new();

    public void Initialize(Action onInitialized) => Initialized = onInitialized;

    /// <summary>
    /// The unit id is ignored and the one shared banner comes back, so its counters add up over
    /// repeated calls.
    /// </summary>
    public IAdMobBannerView CreateBanner(string unitId) => Banner;

    public void LoadInterstitial(string unitId, Action<IAdMobInterstitialAd?, AdError?> onLoaded) => InterstitialLoads.Add(onLoaded);

    public void LoadRewarded(string unitId, Action<IAdMobRewardedAd?, AdError?> onLoaded) => RewardedLoads.Add(onLoaded);

    internal sealed class FakeBannerView : IAdMobBannerView
    {
        public event Action? Loaded;
        public event Action<AdError>? LoadFailed;

        public int Loads { get; private set; }
        public bool Visible { get; private set; }
        public bool Destroyed { get; private set; }

        public void Load() => Loads++;
        public void Show() => Visible = true;
        public void Hide() => Visible = false;
        public void Destroy() => Destroyed = true;
        /// <summary>
        /// A null error means success and raises Loaded; anything else goes to LoadFailed.
        /// </summary>
        public void Answer(AdError? error)
        {
            if (error == null) Loaded?.Invoke();
            else LoadFailed?.Invoke(error);
        }
    }

    internal sealed class FakeAd : IAdMobInterstitialAd, IAdMobRewardedAd
    {
        public event Action? Closed;
        public event Action<AdError>? ShowFailed;

        public string ResponseInfo => "fake";
        public bool Shown { get; private set; }
        public bool Destroyed { get; private set; }
        public Action? EarnReward { get; private set; }
        public int Shows { get; private set; }

        public bool CanShow() => !Shown && !Destroyed;
        public void Destroy() => Destroyed = true;
        public void Show() => Shown = true;

        /// <summary>
        /// The rewarded show keeps the callback uncalled, so the test decides whether the reward is
        /// earned. Shows counts this overload alone; the parameterless Show leaves it at 0.
        /// </summary>
        public void Show(Action onRewardEarned)
        {
            Shown = true;
            Shows++;
            EarnReward = onRewardEarned;
        }

        public void Close() => Closed?.Invoke();
        public void FailToShow() => ShowFailed?.Invoke(new AdError(1, "cannot show"));
    }
}
