/*
 * Makes a level's pieces as one flat array in the order of the level's collection. That order
 * decides where each piece lands, because TableBuilder cuts the array into tubes by index.
 */
using Game.Core.Field.Tiles;
using Game.Core.Levels;

namespace Game.Core.Field.Table;

public sealed class TableTilesBuilder : ITableTilesBuilder
{
    private readonly ITilePool _tilePool;
    private readonly ITable _table;

    public TableTilesBuilder(ITilePool tilePool, ITable table)
    {
        _tilePool = tilePool;
        _table = table;
    }

    public ITile[] Build(Level level)
    {
        var collection = level.Collection;
        var tiles = new ITile[collection.Count];
        for (var i = 0; i < tiles.Length; i++)
        {
            var tile = _tilePool.Get(collection[i]);
            tile.Attach(_table.TilesParent, keepWorldPosition: false);
            tiles[i] = tile;
        }
        return tiles;
    }
}
