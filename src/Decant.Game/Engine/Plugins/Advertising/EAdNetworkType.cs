namespace Engine.Plugins.Advertising;

/// <summary>The ad networks; stored by number in the advertising settings, so the numbers never change.</summary>
public enum EAdNetworkType
{
    UnityAds = 0,
    AdMob = 1,
    Appodeal = 10,

    /// <summary>The do-nothing network the waterfall ends on.</summary>
    None = 99,
    Applovin = 100,
}
