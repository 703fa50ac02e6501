/*
 * Puts a level's tubes on the table, either dealt from the level's own pieces or rebuilt from
 * given lists of ids. Both paths take pooled tubes and pieces and hand each tube its pieces
 * through Initialize. Only then does SetTubes pass the filled tubes to the table, which lays them
 * out.
 */
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;
using Game.Core.Levels;

namespace Game.Core.Field.Table;

public sealed class TableBuilder : ITableBuilder
{
    private readonly ITableTubesBuilder _tubesBuilder;
    private readonly ITableTilesBuilder _tilesBuilder;
    private readonly ITilePool _tilePool;
    private readonly ITable _table;

    public TableBuilder(ITableTubesBuilder tubesBuilder, ITableTilesBuilder tilesBuilder, ITilePool tilePool, ITable table)
    {
        _tubesBuilder = tubesBuilder;
        _tilesBuilder = tilesBuilder;
        _tilePool = tilePool;
        _table = table;
    }

    public void Build(Level level)
    {
        var tiles = _tilesBuilder.Build(level);
        var tubes = _tubesBuilder.Build(level);
        var size = level.BarrelSize;
        for (var b = 0; b < tubes.Length; b++)
        {
            var start = b * size;
            // Pieces are cut into runs of the tube size: with 10 pieces and size 4, the tubes get
            // 4, 4 and 2, and a fourth tube would start at 12 and stay empty.
            if (start >= tiles.Length) break;
            var count = Math.Min(size, tiles.Length - start);
            tubes[b].Initialize(new ArraySegment<ITile>(tiles, start, count));
        }
        _table.SetTubes(tubes);
    }

    /// <summary>
    /// The number of tubes comes from the lists, not from level.BarrelsTotal; the level only sets
    /// the tube size.
    /// </summary>
    public void Recovery(Level level, IReadOnlyList<IReadOnlyList<TileId>> tubes)
    {
        var built = new ITube[tubes.Count];
        for (var i = 0; i < built.Length; i++)
            built[i] = _tubesBuilder.BuildEmpty(level);
        for (var i = 0; i < built.Length; i++)
        {
            var ids = tubes[i];
            var tiles = new ITile[ids.Count];
            for (var j = 0; j < tiles.Length; j++)
            {
                tiles[j] = _tilePool.Get(ids[j]);
                tiles[j].Attach(_table.TilesParent, keepWorldPosition: false);
            }
            built[i].Initialize(tiles);
        }
        _table.SetTubes(built);
    }
}
