namespace Game.Core.Field.Skins;

/// <summary>
/// The authored tile skins. Skins name their colour, picture and text tables, which are listed once
/// beside them so several skins can share one table.
/// </summary>
[Serializable]
public sealed class TileSkinDatabaseAssets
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
}
