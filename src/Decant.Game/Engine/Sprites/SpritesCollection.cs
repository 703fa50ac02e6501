using Platform.Rendering;

namespace Engine.Sprites;

/// <summary>A group of pictures handed to <see cref="SpritesDatabase"/>.</summary>
public sealed class SpritesCollection
{
    public SpritesCollection(params Sprite[] sprites) => Sprites = sprites;

    public Sprite[] Sprites { get; }
}
