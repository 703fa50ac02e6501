using Game.Core.Levels;

namespace Game.Common.Analytics;

/// <summary>How a finished level was played.</summary>
public interface ILevelEventAnalytics
{
    void Finish(Level level);
}
