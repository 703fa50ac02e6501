using Engine.Prefabs;
using Game.Core.Field.Skins;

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

    public ITile Create(ETileSkin skin, TileId id)
    {
        var data = _tileSkinDatabase.Get(ETileSkin.Water);
        var view = _prefabsDatabase.Get(data.PrefabName).Instantiate().GetComponent<TileWaterView>()
                   ?? throw new InvalidOperationException($"The template '{data.PrefabName}' has no water view.");
        var tile = new TileWaterController(view, id);
        if (data.ImageColorCollection != null) view.SetImageColor(data.ImageColorCollection.Colors[id]);
        if (data.SpritesCollection != null) view.SetSprite(data.SpritesCollection.Sprites[id]);
        return tile;
    }
}
