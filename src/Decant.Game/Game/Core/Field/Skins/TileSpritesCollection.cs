using Platform.Rendering;

namespace Game.Core.Field.Skins;

/// <summary>A picture per tile colour index.</summary>
public sealed class TileSpritesCollection
{
    public TileSpritesCollection(IReadOnlyList<Sprite> sprites) => Sprites = sprites;

    public IReadOnlyList<Sprite> Sprites { get; }
}
