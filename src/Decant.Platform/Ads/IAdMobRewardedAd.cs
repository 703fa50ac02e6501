namespace Platform.Ads;

public interface IAdMobRewardedAd : IAdMobFullScreenAd
{
    /// <summary>Shows the ad; <paramref name="onRewardEarned"/> is called when the player has earned the reward.</summary>
    void Show(Action onRewardEarned);
}
