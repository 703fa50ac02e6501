using Engine.Prefabs;
using Game.Core.Field.Skins;
using Platform.Rendering;

namespace Game.Core.Field.Tiles;

/// <summary>Liquid always has the water look, whatever tile skin the player chose for balls.</summary>
public sealed class TileWaterFactory : ITileFactory
{
    private readonly IPrefabsDatabase _prefabsDatabase;
    private readonly ITileSkinDatabase _tileSkinDatabase;

    public TileWaterFactory(IPrefabsDatabase prefabsDatabase, ITileSkinDatabase tileSkinDatabase)
    {
        _prefabsDatabase = prefabsDatabase;
        _tileSkinDatabase = tileSkinDatabase;
    }

    public bool WearsSkins => false;

    public ITile Create(ETileSkin skin, TileId id)
    {
        var data = _tileSkinDatabase.Get(ETileSkin.Water);
        var view = _prefabsDatabase.Get(data.PrefabName).Instantiate().GetComponent<TileWaterView>()
                   ?? throw new InvalidOperationException($"The template '{data.PrefabName}' has no water view.");
        var tile = new TileWaterController(view, id);
        if (data.ImageColorCollection != null)
        {
            var color = data.ImageColorCollection.Colors[id];
            view.SetImageColor(color);
            // The same mark as the ball of that colour, dark on light liquid and light on dark.
            var ink = FieldPalette.IsLight(color) ? new Color(0f, 0f, 0f, 0.42f) : new Color(1f, 1f, 1f, 0.6f);
            view.SetMark(WaterSprites.Get(WaterSprites.MarkName(id % MarkPainter.Count)), ink);
        }
        if (data.SpritesCollection != null) view.SetSprite(data.SpritesCollection.Sprites[id]);
        return tile;
    }
}
