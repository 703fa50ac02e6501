/*
 * Keeps idle tiles for reuse, in one stack per tile id. Get takes a tile from its stack or asks
 * the factory for a new one, and Put hides the tile, parks it under the pool's own node and pushes
 * it back. Clear destroys the idle tiles; those handed out are not tracked here.
 */
using Engine.HierarchyParents;
using Game.Common.Data.Storages;
using Platform.Nodes;

namespace Game.Core.Field.Tiles;

public sealed class TilePool : ITilePool
{
    private readonly Dictionary<TileId, Stack<ITile>> _dictionary = new();
    private readonly Node _rootParent;
    private readonly ITileFactory _tileFactory;
    private readonly ISettingsStorage _settingsStorage;

    public TilePool(IParentsProvider parentsProvider, ITileFactory tileFactory, ISettingsStorage settingsStorage)
    {
        _rootParent = parentsProvider.Get("TilesPool");
        _tileFactory = tileFactory;
        _settingsStorage = settingsStorage;
    }

    public ITile Get(TileId id)
    {
        // The skin setting is read only when a tile is created, so a reused tile keeps the look it
        // was made with.
        var tile = _dictionary.TryGetValue(id, out var stack) && stack.Count > 0
            ? stack.Pop()
            : _tileFactory.Create(_settingsStorage.TileSkin, id);
        tile.SetActive(true);
        return tile;
    }

    /// <summary>
    /// A tile must not be put back twice, or two later Gets would return the same object.
    /// </summary>
    public void Put(ITile tile)
    {
        tile.SetActive(false);
        tile.Attach(_rootParent, keepWorldPosition: false);
        if (!_dictionary.TryGetValue(tile.Id, out var stack))
        {
            stack = new Stack<ITile>();
            _dictionary.Add(tile.Id, stack);
        }
        stack.Push(tile);
    }

    public void Clear()
    {
        foreach (var stack in _dictionary.Values)
        {
            foreach (var tile in stack)
                tile.Destroy();
            stack.Clear();
        }
        _dictionary.Clear();
    }
}
