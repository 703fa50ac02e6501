/*
 * Accepts the rate-app calls and sends nothing, so callers need no check of their own.
 */
namespace Game.Common.Analytics;

public sealed class RateAppEventAnalyticsDummy : IRateAppEventAnalytics
{
    public void OnClickEmail(int level, int index)
    {
    }

    public void OnClickLater(int level, int index)
    {
    }

    public void OnRate(int rate, int level, int index)
    {
    }
}
