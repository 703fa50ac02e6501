using System.Numerics;

namespace Platform.Rendering;

/// <summary>A named region of a texture, optionally with nine-slice borders (left, bottom, right, top, in pixels).</summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture, Vector4 border = default, float pixelsPerUnit = 1f)
        : this(name, texture, new RectangleF(0, 0, texture.Width, texture.Height), border, pixelsPerUnit) { }

    public Sprite(string name, Texture texture, RectangleF region, Vector4 border = default, float pixelsPerUnit = 1f)
    {
        Name = name;
        Texture = texture;
        Region = region;
        Border = border;
        PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; }
    public Texture Texture { get; }
    public RectangleF Region { get; }
    public Vector4 Border { get; }

    /// <summary>Texture pixels per layout unit of the border; lets a supersampled sprite keep thin borders.</summary>
    public float PixelsPerUnit { get; }

    public Vector2 Size => new(Region.Width, Region.Height);

    /// <summary>The RGBA pixels of the sprite's region, rows from the top (a copy; the texture may hold many sprites).</summary>
    public byte[] ReadPixels()
    {
        int x = (int)Region.X, y = (int)Region.Y, w = (int)Region.Width, h = (int)Region.Height;
        var pixels = new byte[w * h * 4];
        for (var row = 0; row < h; row++)
            Texture.Pixels.AsSpan(((y + row) * Texture.Width + x) * 4, w * 4).CopyTo(pixels.AsSpan(row * w * 4));
        return pixels;
    }
}
