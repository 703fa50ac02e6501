/*
 * Finds a burst kind by its position in the configured array.
 */
namespace Game.Core.Fx.Confetti;

public sealed class ConfettiFxDatabase : IConfettiFxDatabase
{
    private readonly ConfettiFxModel[] _items;

    public ConfettiFxDatabase(ConfettiFxDatabaseAssets assets) => _items = assets.Items;

    /// <summary>
    /// As unsigned, -1 becomes 4294967295, so one comparison rejects negative and too large
    /// indexes.
    /// </summary>
    public ConfettiFxModel Get(int index) =>
        (uint)index < (uint)_items.Length
            ? _items[index]
            : throw new ArgumentOutOfRangeException(nameof(index), index, $"There are {_items.Length} kinds of confetti burst.");
}
