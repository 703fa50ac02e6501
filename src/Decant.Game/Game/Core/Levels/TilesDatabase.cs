/*
 * Creates the TileIds 0 to TilesCount - 1 once, at construction, and offers them in ascending
 * order as a read-only list.
 */
using Game.Core.Field.Tiles;
using Game.Core.Installers;

namespace Game.Core.Levels;

public sealed class TilesDatabase : ITilesDatabase
{
    private readonly TileId[] _all;

    public TilesDatabase(TileConfigs configs)
    {
        _all = new TileId[configs.TilesCount];
        for (var i = 0; i < _all.Length; i++)
            _all[i] = new TileId(i);
    }

    public IReadOnlyList<TileId> All => _all;
}
