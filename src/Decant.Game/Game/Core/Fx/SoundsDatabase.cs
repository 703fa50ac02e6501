/*
 * Groups the authored clips by effect once, at construction, then serves either one random clip or
 * the whole list, and throws for an effect that has no clips.
 */
using Platform.Randomness;

namespace Game.Core.Fx;

/// <summary>The clips of each effect, in the order the asset lists them.</summary>
public sealed class SoundsDatabase : ISoundsDatabase
{
    private readonly Dictionary<EFxGameType, List<SoundData>> _sounds;
    private readonly IRandomSource _random;

    public SoundsDatabase(SoundsDatabaseAssets assets, IRandomSource random)
    {
        _random = random;
        _sounds = assets.Sounds.GroupBy(s => s.SoundType).ToDictionary(g => g.Key, g => g.ToList());
    }

    public SoundData GetRandom(EFxGameType type)
    {
        var list = List(type);
        // A single clip is returned without a random draw; otherwise the remainder picks the
        // index, so with 3 clips a draw of 7 gives clip 1.
        return list.Count == 1 ? list[0] : list[_random.Range(0, int.MaxValue) % list.Count];
    }

    public IReadOnlyList<SoundData> GetAll(EFxGameType type) => List(type);

    private List<SoundData> List(EFxGameType type) =>
        _sounds.TryGetValue(type, out var list) && list.Count > 0
            ? list
            : throw new KeyNotFoundException($"No sound is configured for {type}.");
}
