using Game.Core.Field.Tiles;

namespace Game.Core.Levels;

public interface ITilesDatabase
{
    /// <summary>Every colour, 0 to TilesCount − 1, in this order.</summary>
    IReadOnlyList<TileId> All { get; }
}
