using Raylib_cs;

namespace Platform.Raylib;

/// <summary>Gives the window the game's own icon.</summary>
internal static unsafe class RaylibWindowIcon
{
    private const int Size = 64;

    public static void Apply()
    {
        var pixels = WindowIconPicture.Paint(Size);
        fixed (byte* data = pixels)
        {
            // The library copies the pixels into the window system's icon at once.
            var image = new Image { Data = data, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib_cs.Raylib.SetWindowIcon(image);
        }
    }
}
