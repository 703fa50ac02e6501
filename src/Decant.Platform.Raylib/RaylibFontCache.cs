using Platform.Hosting;
using Platform.Rendering;
using Platform.Text;
using Raylib_cs;

namespace Platform.Raylib;

/// <summary>
/// The graphics library's loaded fonts, one per font asset, loaded again when the asset gained letters since
/// (a new translation). A font the library cannot read falls back to its built-in one.
/// </summary>
internal sealed unsafe class RaylibFontCache : IDisposable
{
    private readonly Dictionary<FontAsset, (Font Font, int Version)> _fonts = new(ReferenceEqualityComparer.Instance);

    public Font Get(FontAsset asset)
    {
        if (_fonts.TryGetValue(asset, out var cached))
        {
            if (cached.Version == asset.Version) return cached.Font;
            // Text already batched this frame still points at the old atlas.
            Rlgl.DrawRenderBatchActive();
            Unload(cached.Font);
        }
        if (StartTrace.IsOn) StartTrace.Mark($"font {Path.GetFileName(asset.Path)}: loading {asset.Codepoints.Count} letters");
        var font = File.Exists(asset.Path) ? Load(asset) : default;
        if (StartTrace.IsOn) StartTrace.Mark($"font {Path.GetFileName(asset.Path)}: loaded");
        // A font the library cannot read must not take the window down; the built-in one keeps text legible.
        if (!Raylib_cs.Raylib.IsFontValid(font)) font = Raylib_cs.Raylib.GetFontDefault();
        else Raylib_cs.Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        _fonts[asset] = (font, asset.Version);
        return font;
    }

    public void Dispose()
    {
        foreach (var (font, _) in _fonts.Values) Unload(font);
        _fonts.Clear();
    }

    private static void Unload(Font font)
    {
        if (font.Texture.Id != Raylib_cs.Raylib.GetFontDefault().Texture.Id) Raylib_cs.Raylib.UnloadFont(font);
    }

    private static Font Load(FontAsset asset)
    {
        var codepoints = asset.Codepoints.Count > 0 ? asset.Codepoints.ToArray() : null;
        var size = Math.Max(1, asset.BaseSize);
        if (asset.Path.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase)) return LoadCollectionFace(asset, size, codepoints);
        fixed (byte* path = Utf8Text.Terminated(asset.Path))
        fixed (int* points = codepoints)
        {
            return Raylib_cs.Raylib.LoadFontEx((sbyte*)path, size, points, codepoints?.Length ?? 0);
        }
    }

    /// <summary>One face of a font collection: the library reads single fonts only, so the face is cut out first.</summary>
    private static Font LoadCollectionFace(FontAsset asset, int size, int[]? codepoints)
    {
        byte[] data;
        try
        {
            data = SfntFile.ExtractFace(File.ReadAllBytes(asset.Path), asset.FaceIndex);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return default;
        }
        fixed (byte* type = ".otf\0"u8)
        fixed (byte* bytes = data)
        fixed (int* points = codepoints)
        {
            return Raylib_cs.Raylib.LoadFontFromMemory((sbyte*)type, bytes, data.Length, size, points, codepoints?.Length ?? 0);
        }
    }
}
