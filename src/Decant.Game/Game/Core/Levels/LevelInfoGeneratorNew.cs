using Engine.Helpers;

namespace Game.Core.Levels;

/// <summary>Sizes from the authored gradient tables, seeds from the level number unless the seeds table overrides them.</summary>
public sealed class LevelInfoGeneratorNew : ILevelInfoGenerator
{
    private readonly LevelsGradientSettings _settings;
    private readonly Dictionary<int, int> _seeds = new();

    public LevelInfoGeneratorNew(LevelsGradientSettings settings)
    {
        _settings = settings;
        // Add, not assign: two seeds for one level are an authoring mistake that must not pass silently.
        foreach (var entry in settings.Seeds)
            _seeds.Add(entry.Number, entry.Seed);
    }

    public LevelInfo Generate(int number)
    {
        // The draw is made even when the table overrides it, so an override never shifts anything else.
        var seed = DrawnSeed(number);
        if (_seeds.TryGetValue(number, out var authored))
            seed = authored;
        return new LevelInfo
        {
            Total = GradientValue(_settings.TubeCount, number),
            Empty = 2,
            Size = GradientValue(_settings.TubeSize, number),
            Seed = seed,
            Shuffle = false,
        };
    }

    /// <summary>The seed a level is dealt from when the seeds table has no entry for it.</summary>
    public static int DrawnSeed(int number) => new SeededRandom(number).Next();

    /// <summary>
    /// The band value at a level; near a band edge every third level already (or still) takes the
    /// neighbouring band's value, so a step up is felt gradually. −1 when the table starts after the level.
    /// </summary>
    internal static int GradientValue(IReadOnlyList<LevelGradientInfo> table, int level)
    {
        var last = table.Count - 1;
        var i = last;
        while (i >= 0 && table[i].level > level)
            i--;
        if (i < 0)
            return -1;

        var current = table[i];
        if (i < last)
        {
            var next = table[i + 1];
            if (level > next.level - next.epsilon)
                return (level - next.level - next.epsilon + 1) % 3 == 0 ? next.size : current.size;
        }

        if (i > 0 && level <= current.level + current.epsilon)
            return (current.level + current.epsilon - level + 1) % 3 == 0 ? table[i - 1].size : current.size;

        return current.size;
    }
}
