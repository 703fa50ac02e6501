using Platform.Randomness;

namespace Game.Menu.Skins;

/// <summary>What the three catalogues share: the price of the next purchase and the random unlock.</summary>
public static class SkinOffer
{
    public const string NothingLeft = "There are no skins available to open";

    /// <summary>The first purchase costs the first price, the next the second, and the last price repeats.</summary>
    public static int Price(IReadOnlyList<int> prices, int owned) =>
        prices.Count == 0 ? 0 : prices[Math.Clamp(owned - 1, 0, prices.Count - 1)];

    /// <summary>Picks one offered skin not yet owned, uniformly, and appends it to the owned list.</summary>
    public static T OpenRandom<T>(IReadOnlyList<T> offered, List<T> owned, IRandomSource random) where T : struct, Enum
    {
        var locked = offered.Where(s => !owned.Contains(s)).ToList();
        if (locked.Count == 0) throw new InvalidOperationException(NothingLeft);
        var skin = locked[random.Range(0, locked.Count)];
        owned.Add(skin);
        return skin;
    }
}
