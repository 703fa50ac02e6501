/*
 * Produces a level's tiles as one flat array, apart from the tubes ITableTubesBuilder makes.
 */
using Game.Core.Field.Tiles;
using Game.Core.Levels;

namespace Game.Core.Field.Table;

public interface ITableTilesBuilder
{
    ITile[] Build(Level level);
}
