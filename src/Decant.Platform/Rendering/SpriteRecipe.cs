using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// How one generated sprite is made: its size, the painting that makes its pixels, and how it is cut
/// (nine-slice borders, pixels per unit, a region of the painted picture). <see cref="Inputs"/> names any
/// data the painting reads beyond its own code (a colour, an index), so a cached picture is redone when it changes.
/// </summary>
public sealed record SpriteRecipe(string Name, int Width, int Height, Func<byte[]> Paint, Delegate Painter)
{
    public Vector4 Border { get; init; }
    public float PixelsPerUnit { get; init; } = 1f;

    /// <summary>The part of the painted picture the sprite shows; the whole picture when null.</summary>
    public RectangleF? Region { get; init; }

    public string Inputs { get; init; } = "";

    /// <summary>The subpixels a side of each pixel of a <see cref="Painted"/> sprite is tested at; 0 for other sprites.</summary>
    public int Supersample { get; init; }

    /// <summary>A sprite painted on a supersampled <see cref="PixelCanvas"/>.</summary>
    public static SpriteRecipe Painted(string name, int width, int height, int supersample, Action<PixelCanvas> paint) =>
        new(name, width, height, () =>
        {
            var canvas = new PixelCanvas(width, height, supersample);
            paint(canvas);
            return canvas.ToTexture(name).Pixels;
        }, paint)
        {
            Supersample = supersample,
        };
}
