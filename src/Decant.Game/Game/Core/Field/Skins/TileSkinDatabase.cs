/*
 * Builds the data of every listed tile skin up front, in the constructor. A skin refers to its
 * colour, sprite and text lists by name; Find resolves the names, Colors parses hex colours, and
 * sprites are fetched from the sprite database, which must therefore be able to supply them by
 * then.
 */
using Engine.Data;
using Engine.Sprites;
using Platform.Rendering;

namespace Game.Core.Field.Skins;

public sealed class TileSkinDatabase : ADatabase<ETileSkin, TileSkinData>, ITileSkinDatabase
{
    public TileSkinDatabase(TileSkinDatabaseAssets assets, ISpritesDatabase spritesDatabase)
    {
        foreach (var skin in assets.Skins)
        {
            Add(skin.TileSkinType, new TileSkinData
            {
                TileSkinType = skin.TileSkinType,
                PrefabName = skin.PrefabName,
                PreviewIndex = skin.PreviewIndex,
                TextColorCollection = Colors(assets, skin.TextColorCollection),
                ImageColorCollection = Colors(assets, skin.ImageColorCollection),
                SpritesCollection = skin.SpritesCollection == null
                    ? null
                    : new TileSpritesCollection(Find(assets.SpriteCollections, skin.SpritesCollection).Items.Select(spritesDatabase.Get).ToArray()),
                TextCollection = skin.TextCollection == null
                    ? null
                    : new TileTextCollection(Find(assets.TextCollections, skin.TextCollection).Items),
            });
        }
    }

    /// <summary>
    /// A null name gives a null collection, not an empty one. List order is kept, since a colour's
    /// position is its tile colour index.
    /// </summary>
    private static TileColorCollection? Colors(TileSkinDatabaseAssets assets, string? name) =>
        name == null ? null : new TileColorCollection(Find(assets.ColorCollections, name).Items.Select(Color.FromHex).ToArray());

    /// <summary>
    /// The first exact match wins; an unknown name throws and so stops the whole database from
    /// being built.
    /// </summary>
    private static TileSkinDatabaseAssets.NamedList Find(TileSkinDatabaseAssets.NamedList[] lists, string name) =>
        lists.FirstOrDefault(l => l.Name == name)
        ?? throw new KeyNotFoundException($"TileSkinDatabaseAssets.json: no table named '{name}'.");
}
