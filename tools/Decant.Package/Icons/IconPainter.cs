using Platform.Raylib;

namespace Package.Icons;

/// <summary>The game's icon as PNG files, painted by the window icon's own code at each size asked for.</summary>
public static class IconPainter
{
    /// <summary>The sizes of the hicolor theme, 16 to 512 pixels.</summary>
    public static readonly int[] HicolorSizes = [16, 22, 24, 32, 48, 64, 128, 256, 512];

    public static byte[] Png(int size)
    {
        using var stream = new MemoryStream();
        PngWriter.Encode(stream, size, size, WindowIconPicture.Paint(size));
        return stream.ToArray();
    }
}
