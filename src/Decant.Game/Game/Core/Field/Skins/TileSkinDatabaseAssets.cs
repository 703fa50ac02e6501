using Platform.Assets;

namespace Game.Core.Field.Skins;

/// <summary>
/// The authored tile skins. Skins name their colour, picture and text tables, which are listed once
/// beside them so several skins can share one table.
/// </summary>
[Serializable]
public sealed class TileSkinDatabaseAssets : ICheckedAsset
{
    public TileSkinAsset[] Skins = Array.Empty<TileSkinAsset>();
    public NamedList[] ColorCollections = Array.Empty<NamedList>();
    public NamedList[] SpriteCollections = Array.Empty<NamedList>();
    public NamedList[] TextCollections = Array.Empty<NamedList>();

    [Serializable]
    public sealed class TileSkinAsset
    {
        public ETileSkin TileSkinType;
        public string PrefabName = "";
        public int PreviewIndex;
        public string? TextColorCollection;
        public string? ImageColorCollection;
        public string? SpritesCollection;
        public string? TextCollection;
    }

    /// <summary>A table of colours ("#RRGGBB"), sprite names or texts, one entry per tile colour.</summary>
    [Serializable]
    public sealed class NamedList
    {
        public string Name = "";
        public string[] Items = Array.Empty<string>();
    }

    /// <summary>The default skin is there, every list a skin names exists, and no list is empty.</summary>
    public void Check(AssetCheck check)
    {
        check.NotEmpty(nameof(Skins), Skins);
        check.That(Array.Exists(Skins, s => s.TileSkinType == ETileSkin.Default), nameof(Skins), "has no entry for the Default skin");
        foreach (var (name, lists) in new[] { (nameof(ColorCollections), ColorCollections), (nameof(SpriteCollections), SpriteCollections), (nameof(TextCollections), TextCollections) })
            check.Each(name, lists, static (c, list) => c.NotEmpty(nameof(NamedList.Items), list.Items));
        check.Each(nameof(Skins), Skins, (c, skin) =>
        {
            Names(c, nameof(TileSkinAsset.TextColorCollection), skin.TextColorCollection, ColorCollections);
            Names(c, nameof(TileSkinAsset.ImageColorCollection), skin.ImageColorCollection, ColorCollections);
            Names(c, nameof(TileSkinAsset.SpritesCollection), skin.SpritesCollection, SpriteCollections);
            Names(c, nameof(TileSkinAsset.TextCollection), skin.TextCollection, TextCollections);
        });
    }

    private static void Names(AssetCheck check, string member, string? name, NamedList[] lists) =>
        check.That(name == null || Array.Exists(lists, l => l.Name == name), member, $"names '{name}', which no list is called");
}
