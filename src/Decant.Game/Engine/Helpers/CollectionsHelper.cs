using System.Runtime.CompilerServices;
using Platform.Randomness;

namespace Engine.Helpers;

public sealed class CollectionsHelper : ICollectionsHelper
{
    private readonly SeededRandom _clockRandom;

    /// <param name="random">The engine's clock-seeded source; it seeds the shuffles that take no source.</param>
    public CollectionsHelper(IRandomSource random)
    {
        ArgumentNullException.ThrowIfNull(random);
        _clockRandom = new SeededRandom(random.Range(int.MinValue, int.MaxValue));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Shuffle<T>(IList<T> list, SeededRandom random)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(random);
        var n = list.Count;
        if (n < 2) return;
        // The partner is drawn from the whole list each time (not Fisher-Yates): stored levels rely on it.
        for (var i = 0; i < n; i++)
        {
            var j = random.Next() % n;
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public void Shuffle<T>(T[] array, SeededRandom random) => Shuffle((IList<T>)array, random);

    public void Shuffle<T>(IList<T> list) => Shuffle(list, _clockRandom);

    public void Shuffle<T>(T[] array) => Shuffle((IList<T>)array, _clockRandom);
}
