namespace Game.Common.Analytics;

/// <summary>Buckets numbers into the range texts analytics reports instead of exact values.</summary>
public interface IAnalyticLevelRounder
{
    string LevelRange(int level);

    string LaunchRange(int launchCount);

    /// <summary>The level's order of magnitude ("50+", "300+").</summary>
    string LevelNum(int level);
}
