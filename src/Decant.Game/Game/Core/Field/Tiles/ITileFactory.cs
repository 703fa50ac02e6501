using Game.Core.Field.Skins;

namespace Game.Core.Field.Tiles;

public interface ITileFactory
{
    /// <summary>Whether its tiles wear the tile skin asked for (liquid always looks like water).</summary>
    bool WearsSkins { get; }

    ITile Create(ETileSkin skin, TileId id);
}
