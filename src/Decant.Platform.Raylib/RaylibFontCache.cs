using Platform.Hosting;
using Platform.Rendering;
using Raylib_cs;

namespace Platform.Raylib;

/// <summary>
/// The graphics library's fonts, one per font asset, holding the asset's letters: when the asset gains letters (a
/// language's texts, a label's new character) only those are rasterised and added. A font the library cannot read
/// falls back to its built-in one.
/// </summary>
internal sealed class RaylibFontCache : IDisposable
{
    private readonly Dictionary<FontAsset, (RaylibGlyphFont? Glyphs, int Version)> _fonts = new(ReferenceEqualityComparer.Instance);

    public Font Get(FontAsset asset)
    {
        if (_fonts.TryGetValue(asset, out var cached))
        {
            if (cached.Glyphs == null) return Raylib_cs.Raylib.GetFontDefault();
            if (cached.Version != asset.Version)
            {
                cached.Glyphs.Add(asset.Codepoints);
                _fonts[asset] = (cached.Glyphs, asset.Version);
            }
            return cached.Glyphs.Font;
        }
        if (StartTrace.IsOn) StartTrace.Mark($"font {Path.GetFileName(asset.Path)}: opening with {asset.Codepoints.Count} letters");
        // A font the library cannot read must not take the window down; the built-in one keeps text legible.
        var glyphs = File.Exists(asset.Path) ? RaylibGlyphFont.Open(asset) : null;
        if (StartTrace.IsOn) StartTrace.Mark($"font {Path.GetFileName(asset.Path)}: open");
        _fonts[asset] = (glyphs, asset.Version);
        return glyphs?.Font ?? Raylib_cs.Raylib.GetFontDefault();
    }

    /// <summary>The loaded font of an asset, or null before its first use or when it fell back to the built-in one.</summary>
    internal RaylibGlyphFont? Loaded(FontAsset asset) => _fonts.TryGetValue(asset, out var cached) ? cached.Glyphs : null;

    public void Dispose()
    {
        foreach (var (glyphs, _) in _fonts.Values) glyphs?.Dispose();
        _fonts.Clear();
    }
}
