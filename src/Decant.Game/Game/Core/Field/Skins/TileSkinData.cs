namespace Game.Core.Field.Skins;

/// <summary>One tile skin: the template its tiles are made from and what each colour gets from it.</summary>
public sealed class TileSkinData
{
    public ETileSkin TileSkinType { get; init; }
    public TileColorCollection? TextColorCollection { get; init; }
    public TileColorCollection? ImageColorCollection { get; init; }
    public TileSpritesCollection? SpritesCollection { get; init; }
    public TileTextCollection? TextCollection { get; init; }
    public string PrefabName { get; init; } = "";

    /// <summary>The colour the skins catalogue shows for this skin.</summary>
    public int PreviewIndex { get; init; }
}
