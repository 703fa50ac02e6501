using Raylib_cs;

namespace Platform.Raylib;

/// <summary>Reads the back buffer, before it is swapped, as RGBA rows from the top.</summary>
internal static unsafe class ScreenReadBack
{
    public static (int Width, int Height, byte[] Pixels)? Read(int width, int height)
    {
        if (width <= 0 || height <= 0) return null;
        var data = Rlgl.ReadScreenPixels(width, height);
        if (data == null) return null;
        try
        {
            // Rows come flipped to run from the top, and opaque.
            var pixels = new byte[width * height * 4];
            new ReadOnlySpan<byte>(data, pixels.Length).CopyTo(pixels);
            return (width, height, pixels);
        }
        finally
        {
            Raylib_cs.Raylib.MemFree(data);
        }
    }
}
