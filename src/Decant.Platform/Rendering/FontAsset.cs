namespace Platform.Rendering;

/// <summary>
/// A TTF font file that backends load with <see cref="Codepoints"/> at <see cref="BaseSize"/> pixels.
/// Codepoints can be added later (a translation with new letters); <see cref="Version"/> then grows and
/// a backend reloads the font. A script's own font (CJK, Arabic, Hebrew, Devanagari, Thai) has a
/// <see cref="Shaper"/> instead: its lines are shaped and drawn glyph by glyph at the size drawn.
/// </summary>
public sealed class FontAsset
{
    private readonly List<int> _codepoints;
    private readonly HashSet<int> _known;

    public FontAsset(string name, string path, int baseSize, IReadOnlyList<int> codepoints, int faceIndex = 0)
    {
        Name = name;
        Path = path;
        FaceIndex = faceIndex;
        BaseSize = baseSize;
        _known = new HashSet<int>();
        _codepoints = new List<int>(codepoints.Count);
        foreach (var c in codepoints)
            if (_known.Add(c)) _codepoints.Add(c);
    }

    public string Name { get; }

    /// <summary>Shapes this font's lines (null: the backend draws the text with the library's own fonts).</summary>
    public Platform.Text.Shaping.TextShaper? Shaper { get; init; }

    /// <summary>Whether paragraphs in this font read right to left (Arabic, Hebrew).</summary>
    public bool RightToLeft { get; init; }
    public string Path { get; }

    /// <summary>Which face of a font collection (.ttc) the font is; 0 for a single font.</summary>
    public int FaceIndex { get; }
    public int BaseSize { get; }
    public IReadOnlyList<int> Codepoints => _codepoints;

    /// <summary>Grows each time codepoints are added.</summary>
    public int Version { get; private set; }

    public bool Contains(int codepoint) => _known.Contains(codepoint);

    /// <summary>Adds the codepoints not yet present; true when any was new.</summary>
    public bool AddCodepoints(IEnumerable<int> codepoints)
    {
        var added = false;
        foreach (var c in codepoints)
        {
            if (c < 0x20 || c > 0x10FFFF || (c >= 0xD800 && c <= 0xDFFF)) continue;
            if (_known.Add(c))
            {
                _codepoints.Add(c);
                added = true;
            }
        }
        if (added) Version++;
        return added;
    }
}
