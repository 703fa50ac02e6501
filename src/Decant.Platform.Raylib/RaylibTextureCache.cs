/*
 * Maps a texture's Id to its copy in the graphics library, so only the first request for an Id
 * pays for an upload. On a miss, Get sends pixels held in memory in one call and streams others
 * through UploadInBands, then sets the filter and stores the handle. The cache owns its handles
 * until Dispose, so callers must not unload what Get returns.
 */
using Raylib_cs;
using RlTexture = Raylib_cs.Texture2D;

namespace Platform.Raylib;

/// <summary>The window's copies of the game's textures, sent to the graphics library on first use and kept.</summary>
internal sealed unsafe class RaylibTextureCache : IDisposable
{
    /// <summary>
    /// Keyed by Id alone: pixels changed later under the same Id are not sent again.
    /// </summary>
    private readonly Dictionary<int, RlTexture> _textures = new();

    public RlTexture Get(Platform.Rendering.Texture texture)
    {
        if (_textures.TryGetValue(texture.Id, out var uploaded)) return uploaded;
        if (Platform.Hosting.StartTrace.IsOn) Platform.Hosting.StartTrace.Mark($"texture {texture.Width}x{texture.Height}: sending");
        if (!texture.HoldsPixels)
        {
            uploaded = UploadInBands(texture);
        }
        else
        {
            fixed (byte* pixels = texture.Pixels)
            {
                // Borrows the pinned managed array, so this image must not be unloaded or outlive
                // the fixed block.
                var image = new Image
                {
                    Data = pixels,
                    Width = texture.Width,
                    Height = texture.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                uploaded = Raylib_cs.Raylib.LoadTextureFromImage(image);
            }
        }
        Raylib_cs.Raylib.SetTextureFilter(uploaded, TextureFilter.Bilinear);
        _textures[texture.Id] = uploaded;
        Platform.Hosting.StartTrace.Mark("texture: sent");
        return uploaded;
    }

    /// <summary>A texture whose pixels are not held in memory (the cached sprite sheet), sent a band of rows at a time.</summary>
    private static RlTexture UploadInBands(Platform.Rendering.Texture texture)
    {
        const int bandRows = 64;
        var format = PixelFormat.UncompressedR8G8B8A8;
        var id = Rlgl.LoadTexture(null, texture.Width, texture.Height, format, 1);
        var band = new byte[texture.Width * 4 * bandRows];
        for (var y = 0; y < texture.Height; y += bandRows)
        {
            // The last band may be short: 150 rows go as 64, 64 and 22, all through the same
            // buffer.
            var rows = Math.Min(bandRows, texture.Height - y);
            texture.ReadRows(y, band.AsSpan(0, rows * texture.Width * 4));
            fixed (byte* pixels = band)
            {
                Rlgl.UpdateTexture(id, 0, y, texture.Width, rows, format, pixels);
            }
        }
        return new RlTexture { Id = id, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = format };
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values) Raylib_cs.Raylib.UnloadTexture(texture);
        // Emptied so that a second Dispose does not unload the same handles again.
        _textures.Clear();
    }
}
