using System.Text.Json.Serialization;
using Platform.Assets;

namespace Game.Core.Levels;

/// <summary>Tube size and count by level number for the new generator, plus hand-picked seeds.</summary>
[Serializable]
public sealed class LevelsGradientSettings : ICheckedAsset
{
    /// <summary>Bands giving the tube capacity, ascending by first level.</summary>
    public LevelGradientInfo[] TubeSize = [];

    /// <summary>Bands giving the number of tubes, ascending by first level.</summary>
    public LevelGradientInfo[] TubeCount = [];

    /// <summary>Seeds that replace the drawn ones, one entry a level (kept in rising level order in the file).</summary>
    [JsonConverter(typeof(LevelSeedsConverter))]
    public LevelSeed[] Seeds = [];

    /// <summary>Both tables start at level 0, run in order and give sizes the game can deal; a level has one seed.</summary>
    public void Check(AssetCheck check)
    {
        CheckTable(check, nameof(TubeCount), TubeCount, LevelLimits.MinTubes, LevelLimits.MaxTubes);
        CheckTable(check, nameof(TubeSize), TubeSize, LevelLimits.MinTubeSize, LevelLimits.MaxTubeSize);
        // Thousands of entries, read at every start: the path and message of each are only made for a table that fails.
        if (SeedsHold()) return;
        var numbers = new HashSet<int>();
        check.Each(nameof(Seeds), Seeds, (c, seed) =>
        {
            c.Range(nameof(LevelSeed.Number), seed.Number, 0, int.MaxValue);
            c.That(numbers.Add(seed.Number), nameof(LevelSeed.Number), $"{seed.Number} has a seed already");
        });
    }

    private bool SeedsHold()
    {
        var numbers = new HashSet<int>(Seeds.Length);
        foreach (var seed in Seeds)
            if (seed.Number < 0 || !numbers.Add(seed.Number))
                return false;
        return true;
    }

    private static void CheckTable(AssetCheck check, string name, LevelGradientInfo[] table, int least, int most)
    {
        check.NotEmpty(name, table);
        if (table.Length > 0)
            check.That(table[0].level == 0, name + "[0].level", $"is {table[0].level}; the first band starts at level 0, or the first levels have no size");
        var previous = -1;
        check.Each(name, table, (c, band) =>
        {
            c.That(band.level > previous, nameof(LevelGradientInfo.level), $"is {band.level}; the bands run in rising order of level");
            previous = band.level;
            c.Range(nameof(LevelGradientInfo.size), band.size, least, most);
            c.Range(nameof(LevelGradientInfo.epsilon), band.epsilon, 0, 1000);
        });
    }
}
