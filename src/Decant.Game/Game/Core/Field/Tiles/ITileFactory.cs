using Game.Core.Field.Skins;

namespace Game.Core.Field.Tiles;

public interface ITileFactory
{
    ITile Create(ETileSkin skin, TileId id);
}
