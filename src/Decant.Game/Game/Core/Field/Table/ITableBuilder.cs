using Game.Core.Field.Tiles;
using Game.Core.Levels;

namespace Game.Core.Field.Table;

public interface ITableBuilder
{
    void Build(Level level);

    /// <summary>Rebuilds a saved table: one list of colours per tube, each from the bottom up.</summary>
    void Recovery(Level level, IReadOnlyList<IReadOnlyList<TileId>> tubes);
}
