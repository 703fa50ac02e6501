/*
 * Makes ball tiles dressed in a skin. Create finds the skin's data, instantiates its template and
 * wraps the ball view in a controller. It then paints the view from the skin's collections, each
 * looked up by the tile's id.
 */
using Engine.Prefabs;
using Game.Core.Field.Skins;

namespace Game.Core.Field.Tiles;

public sealed class TileBallsFactory : ITileFactory
{
    private readonly IPrefabsDatabase _prefabsDatabase;
    private readonly ITileSkinDatabase _tileSkinDatabase;

    public TileBallsFactory(IPrefabsDatabase prefabsDatabase, ITileSkinDatabase tileSkinDatabase)
    {
        _prefabsDatabase = prefabsDatabase;
        _tileSkinDatabase = tileSkinDatabase;
    }

    public bool WearsSkins => true;

    public ITile Create(ETileSkin skin, TileId id)
    {
        var data = _tileSkinDatabase.Get(skin);
        // A template without a ball view fails here with its name, not later on a null view.
        var view = _prefabsDatabase.Get(data.PrefabName).Instantiate().GetComponent<TileBallView>()
                   ?? throw new InvalidOperationException($"The template '{data.PrefabName}' has no ball view.");
        var tile = new TileBallController(view, id);
        // A skin must cover every colour it is used with: a missing entry fails here, when the tile is made.
        if (data.TextColorCollection != null) view.SetTextColor(data.TextColorCollection.Colors[id]);
        // A collection the skin lacks leaves that part as the template made it.
        if (data.ImageColorCollection != null) view.SetImageColor(data.ImageColorCollection.Colors[id]);
        if (data.SpritesCollection != null) view.SetSprite(data.SpritesCollection.Sprites[id]);
        if (data.TextCollection != null) view.SetText(data.TextCollection.Texts[id]);
        return tile;
    }
}
