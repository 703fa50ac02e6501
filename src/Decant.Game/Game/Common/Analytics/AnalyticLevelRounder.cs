/*
 * Turns exact numbers into coarse range texts. The level and launch ranges are looked up in
 * descending tables through one shared search, each with its own fallback for values under the
 * lowest bound, while LevelNum computes its text by division.
 */
using System.Globalization;

namespace Game.Common.Analytics;

public sealed class AnalyticLevelRounder : IAnalyticLevelRounder
{
    // Lower bounds, highest first; every bucket runs up to the next bound.
    private static readonly (int From, string Text)[] LevelRanges =
    [
        (5000, "5000+"), (4000, "4000 - 4999"), (3000, "3000 - 3999"), (2000, "2000 - 2999"), (1000, "1000 - 1999"),
        (700, "700 - 999"), (500, "500 - 699"), (400, "400 - 499"), (300, "300 - 399"), (200, "200 - 299"),
        (100, "100 - 199"), (50, "50 - 99"), (15, "15 - 49"), (10, "10 - 14"), (5, "5 - 9"),
    ];

    private static readonly (int From, string Text)[] LaunchRanges =
    [
        (1000, "1000+"), (500, "500 - 999"), (400, "400 - 499"), (300, "300 - 399"), (200, "200 - 299"),
        (100, "100 - 199"), (50, "50 - 99"), (25, "25 - 49"), (10, "10 - 24"), (5, "5 - 9"),
    ];

    /// <summary>
    /// Level 20 fails every bound down to 50 and stops at 15, giving "15 - 49". Values under 5,
    /// negatives included, take the fallback.
    /// </summary>
    public string LevelRange(int level) => Bucket(LevelRanges, level) ?? "0 - 4";

    /// <summary>
    /// Counts under 5 match no bucket and are reported exactly: 3 gives "3".
    /// </summary>
    public string LaunchRange(int launchCount) =>
        Bucket(LaunchRanges, launchCount) ?? launchCount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Integer division keeps the leading digits: 57 gives "50+", 345 gives "300+", 12345 gives
    /// "12000+".
    /// </summary>
    public string LevelNum(int level)
    {
        if (level < 10) return "0+";
        if (level < 100) return (level / 10).ToString(CultureInfo.InvariantCulture) + "0+";
        if (level < 1000) return (level / 100).ToString(CultureInfo.InvariantCulture) + "00+";
        return (level / 1000).ToString(CultureInfo.InvariantCulture) + "000+";
    }

    /// <summary>
    /// The first match wins, so the ranges must stay sorted from highest to lowest; in ascending
    /// order 700 would already stop at 5. Null means the value is under every bound.
    /// </summary>
    private static string? Bucket((int From, string Text)[] ranges, int value)
    {
        foreach (var (from, text) in ranges)
            if (value >= from) return text;
        return null;
    }
}
