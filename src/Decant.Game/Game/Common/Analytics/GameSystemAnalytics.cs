/*
 * Builds one named event with a parameter dictionary per call and hands it straight to the
 * analytics plugin, keeping nothing between calls. Only the launch event goes through the rounder
 * first.
 */
using Engine.Plugins.Analytics;

namespace Game.Common.Analytics;

/// <summary>Sends the game-system events: save integrity, the launch configuration, the offer panel, consent.</summary>
public sealed class GameSystemAnalytics : IGameSystemAnalytics
{
    private readonly IAnalytics _analytics;
    private readonly IAnalyticLevelRounder _rounder;

    public GameSystemAnalytics(IAnalytics analytics, IAnalyticLevelRounder rounder)
    {
        _analytics = analytics;
        _rounder = rounder;
    }

    /// <summary>
    /// Shares its event name with LoadFailed; the "load_exception" key is what tells a thrown load
    /// from a failed check.
    /// </summary>
    public void LoadException(string message) =>
        _analytics.SendEvent("secure_fail", new Dictionary<string, object> { ["load_exception"] = message });

    /// <summary>
    /// The value is sent as passed in, next to the message, without rounding or shortening.
    /// </summary>
    public void LoadFailed(string message, string value) =>
        _analytics.SendEvent("secure_fail", new Dictionary<string, object> { ["load_fail"] = message, ["value"] = value });

    /// <summary>
    /// Level and launch count leave only as ranges: level 120 is sent as "100 - 199", while launch
    /// count 3 stays "3". The flags are sent as booleans, not as text.
    /// </summary>
    public void Launch(string language, string tileSkin, int level, int launchCount,
        bool ads, bool animation, bool sound, bool vibration, bool time) =>
        _analytics.SendEvent("configs", new Dictionary<string, object>
        {
            ["language"] = language,
            ["tileSkin"] = tileSkin,
            ["levels"] = _rounder.LevelRange(level),
            ["launch"] = _rounder.LaunchRange(launchCount),
            ["ads"] = ads,
            ["animation"] = animation,
            ["sound"] = sound,
            ["vibration"] = vibration,
            ["time"] = time,
        });

    public void ClickOffer(string offerName) =>
        _analytics.SendEvent("offer", new Dictionary<string, object> { ["click"] = offerName });

    /// <summary>
    /// Refusals are sent too, as "confirm" set to false.
    /// </summary>
    public void GdprConsent(bool consent) =>
        _analytics.SendEvent("gdpr", new Dictionary<string, object> { ["confirm"] = consent });
}
