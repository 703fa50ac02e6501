/*
 * Reports a finished level as a single "game_over" event, read from the level object at the moment
 * of the call.
 */
using Engine.Plugins.Analytics;
using Game.Core.Levels;

namespace Game.Common.Analytics;

public sealed class LevelEventAnalytics : ILevelEventAnalytics
{
    private readonly IAnalytics _analytics;
    private readonly IAnalyticLevelRounder _rounder;

    public LevelEventAnalytics(IAnalytics analytics, IAnalyticLevelRounder rounder)
    {
        _analytics = analytics;
        _rounder = rounder;
    }

    /// <summary>
    /// The level id is bucketed, so id 12 is sent as "10 - 14", while the three counters go out
    /// exact. The "addtube" key carries AddBarrelCount.
    /// </summary>
    public void Finish(Level level) =>
        _analytics.SendEvent("game_over", new Dictionary<string, object>
        {
            ["level"] = _rounder.LevelRange(level.Id),
            ["undo"] = level.UndoCounter,
            ["restart"] = level.RestartCount,
            ["addtube"] = level.AddBarrelCount,
        });
}
