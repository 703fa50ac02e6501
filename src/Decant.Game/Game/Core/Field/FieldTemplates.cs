using Engine.Prefabs;
using Game.Core.Field.Stream;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;
using Game.Core.Field.Wave;

namespace Game.Core.Field;

/// <summary>The object templates of the field, by the names the factories and the tile skins ask for.</summary>
public static class FieldTemplates
{
    public const string TileBall = "TileBallView";
    public const string TileWater = "TileWaterView";

    /// <summary>A ball with a number or a value on it: a smaller type keeps the label inside the ball's face.</summary>
    public const string TileBallSmallText = "TileBallSmallTextView";

    public static PrefabsCollection Collection()
    {
        return new PrefabsCollection(
            TubeBallsView.CreateTemplate(),
            TubeWaterView.CreateTemplate(),
            TileBallView.CreateTemplate(TileBall),
            TileBallView.CreateTemplate(TileBallSmallText, 30f),
            TileWaterView.CreateTemplate(TileWater),
            WaterWaveView.CreateTemplate(),
            WaterStreamView.CreateTemplate());
    }
}
