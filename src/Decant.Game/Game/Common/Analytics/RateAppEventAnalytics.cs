/*
 * Sends the rate-app window's button presses, with a separate event name per window variant and
 * the pressed button under "click".
 */
using System.Globalization;
using Engine.Plugins.Analytics;

namespace Game.Common.Analytics;

public sealed class RateAppEventAnalytics : IRateAppEventAnalytics
{
    private readonly IAnalytics _analytics;

    public RateAppEventAnalytics(IAnalytics analytics) => _analytics = analytics;

    /// <summary>
    /// The level is sent exact here, not as a range as in LevelEventAnalytics.
    /// </summary>
    public void OnClickEmail(int level, int index) =>
        _analytics.SendEvent(Name(index), new Dictionary<string, object> { ["click"] = "email", ["level"] = level });

    public void OnClickLater(int level, int index) =>
        _analytics.SendEvent(Name(index), new Dictionary<string, object> { ["click"] = "later", ["level"] = level });

    /// <summary>
    /// Only this event has a "rate" entry, passed on without a range check.
    /// </summary>
    public void OnRate(int rate, int level, int index) =>
        _analytics.SendEvent(Name(index), new Dictionary<string, object> { ["click"] = "rate", ["rate"] = rate, ["level"] = level });

    /// <summary>
    /// The variant is part of the event name, not a parameter: index 2 gives "RateApp.2".
    /// </summary>
    private static string Name(int index) => "RateApp." + index.ToString(CultureInfo.InvariantCulture);
}
