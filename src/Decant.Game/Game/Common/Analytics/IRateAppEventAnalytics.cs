namespace Game.Common.Analytics;

/// <summary>The buttons of the rate-app window; index is the window's variant, level the player's last level.</summary>
public interface IRateAppEventAnalytics
{
    void OnClickEmail(int level, int index);

    void OnClickLater(int level, int index);

    void OnRate(int rate, int level, int index);
}
