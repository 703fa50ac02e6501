using Game.Core.Levels;

namespace Game.Common.Analytics;

/// <summary>The registered variant while level events are switched off.</summary>
public sealed class LevelEventAnalyticsDummy : ILevelEventAnalytics
{
    public void Finish(Level level)
    {
    }
}
