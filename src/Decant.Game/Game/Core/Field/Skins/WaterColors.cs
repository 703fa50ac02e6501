using Game.Core.Field.Tiles;
using Platform.Rendering;

namespace Game.Core.Field.Skins;

/// <summary>The colour of a portion of liquid, from the water skin's colour table.</summary>
public static class WaterColors
{
    public static Color Of(ITileSkinDatabase database, TileId id)
    {
        var colors = database.Get(ETileSkin.Water).ImageColorCollection
                     ?? throw new InvalidOperationException("The water tile skin has no colour table.");
        return colors.Colors[id];
    }
}
