namespace Engine.Plugins.Advertising;

/// <summary>Ad load pacing and network priority, authored in AdvertisingConfig.json; times in seconds.</summary>
public sealed class AdvertisingConfig
{
    /// <summary>Delay before the first interstitial load of networks that wait for it.</summary>
    public float WaitTimeLoadInterstitial = 5;

    /// <summary>Delay before the first rewarded load of networks that wait for it.</summary>
    public float WaitTimeLoadReward = 1;

    /// <summary>Delay before a new load after a failed one.</summary>
    public float WaitTimeAfterFail = 15;

    /// <summary>Delay before a new load after an ad was closed.</summary>
    public float WaitTimeAfterClose = 2;

    /// <summary>The networks in order of preference, first on top.</summary>
    public EAdNetworkType[] AdsNetworkPriority = Array.Empty<EAdNetworkType>();
}
