using System.Numerics;

namespace Platform.Raylib;

/// <summary>
/// The game's window icon, painted from shapes: a glass tube holding three coloured balls on the game's
/// dark blue, in a rounded square. Every pixel is sampled 4 x 4 times, so the edges come anti-aliased.
/// </summary>
internal static class WindowIconPicture
{
    private const int Samples = 4;

    private static readonly Vector4 Backdrop = Rgb(0x1B, 0x21, 0x50);
    private static readonly Vector4 Glass = Rgb(0xC9, 0xCF, 0xF2);
    private static readonly Vector4[] Balls = { Rgb(0x3D, 0x8B, 0xFF), Rgb(0xFF, 0xC8, 0x3A), Rgb(0xFF, 0x5A, 0x5F) };

    /// <summary>RGBA bytes of a <paramref name="size"/> x <paramref name="size"/> picture, top row first.</summary>
    public static byte[] Paint(int size)
    {
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var sum = Vector4.Zero;
                for (var sy = 0; sy < Samples; sy++)
                    for (var sx = 0; sx < Samples; sx++)
                    {
                        // The picture in unit coordinates, y down.
                        var p = new Vector2((x + (sx + 0.5f) / Samples) / size, (y + (sy + 0.5f) / Samples) / size);
                        var c = ColourAt(p);
                        sum += new Vector4(c.X * c.W, c.Y * c.W, c.Z * c.W, c.W);
                    }
                sum /= Samples * Samples;
                var i = (y * size + x) * 4;
                var alpha = sum.W;
                pixels[i] = ToByte(alpha > 0 ? sum.X / alpha : 0);
                pixels[i + 1] = ToByte(alpha > 0 ? sum.Y / alpha : 0);
                pixels[i + 2] = ToByte(alpha > 0 ? sum.Z / alpha : 0);
                pixels[i + 3] = ToByte(alpha);
            }
        return pixels;
    }

    private static Vector4 ColourAt(Vector2 p)
    {
        if (!InRoundedBox(p, new Vector2(0.5f, 0.5f), new Vector2(0.48f, 0.48f), 0.16f)) return Vector4.Zero;
        // The tube: an open-topped rounded glass, its wall a ring between two rounded boxes.
        var centre = new Vector2(0.5f, 0.54f);
        var outer = InRoundedBox(p, centre, new Vector2(0.17f, 0.38f), 0.17f) && p.Y > 0.17f;
        var inner = InRoundedBox(p, centre, new Vector2(0.125f, 0.335f), 0.125f);
        if (outer && !inner) return Glass;
        for (var i = 0; i < Balls.Length; i++)
        {
            var ballCentre = new Vector2(0.5f, 0.77f - i * 0.205f);
            if (Vector2.Distance(p, ballCentre) < 0.1f) return Balls[i];
        }
        return Backdrop;
    }

    private static bool InRoundedBox(Vector2 p, Vector2 centre, Vector2 half, float radius)
    {
        var d = Vector2.Abs(p - centre) - (half - new Vector2(radius));
        return Vector2.Max(d, Vector2.Zero).Length() + MathF.Min(MathF.Max(d.X, d.Y), 0f) <= radius;
    }

    private static Vector4 Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
