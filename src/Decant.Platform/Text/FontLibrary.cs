using Platform.Rendering;

namespace Platform.Text;

/// <summary>The game's fonts: a regular and a bold face holding the letters drawn, and the script families.</summary>
public sealed class FontLibrary
{
    public const int BaseSize = 64;

    // What each font file can draw, read once per process: the files do not change while the game runs.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<(string, int), HashSet<int>?> Coverages = new();

    private readonly Dictionary<string, FontAsset?> _families = new(StringComparer.Ordinal);
    private readonly FontLocator? _locator;
    private FontAsset _current;

    public FontLibrary(FontAsset regular, FontAsset bold, FontLocator? locator = null)
    {
        Default = regular;
        Bold = bold;
        _current = regular;
        _locator = locator;
    }

    public FontAsset Default { get; }
    public FontAsset Bold { get; }

    /// <summary>The font labels that name none draw in: the current language's (the default at start).</summary>
    public FontAsset Current
    {
        get => _current;
        set
        {
            if (ReferenceEquals(_current, value)) return;
            _current = value;
            CurrentChanged?.Invoke(value);
        }
    }

    public event Action<FontAsset>? CurrentChanged;

    /// <summary>Shapes the lines of the script fonts; made with the first of them.</summary>
    public Platform.Text.Shaping.TextShaper Shaper => _shaper ??= new Platform.Text.Shaping.TextShaper(Default);

    private Platform.Text.Shaping.TextShaper? _shaper;

    /// <summary>
    /// The regular font of an installed family (a script's own font, such as a CJK or Arabic family), made once;
    /// its lines are shaped and drawn at the size drawn. Null when the family is not installed or fonts are
    /// placeholders.
    /// </summary>
    public FontAsset? Family(string family, bool rightToLeft = false)
    {
        if (_families.TryGetValue(family, out var known)) return known;
        var face = _locator?.FindFamily(family);
        var font = face == null
            ? null
            : new FontAsset(family, face.Value.Path, BaseSize, GameCodepoints.Basic(), face.Value.FaceIndex)
            {
                Shaper = Shaper,
                RightToLeft = rightToLeft,
            };
        _families.Add(family, font);
        return font;
    }

    /// <summary>
    /// The first character of <paramref name="text"/> the font has no glyph for, or null when it draws them
    /// all. Placeholder fonts (no file) are taken to draw everything; an unreadable file draws nothing.
    /// </summary>
    public static int? FirstMissing(FontAsset font, string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value < 0x20 || System.Text.Rune.IsWhiteSpace(rune)) continue;
            if (!Draws(font, rune.Value)) return rune.Value;
        }
        return null;
    }

    /// <summary>Whether the font's file has a glyph for the character (a placeholder font draws everything).</summary>
    public static bool Draws(FontAsset font, int codepoint)
    {
        if (font.Path.Length == 0) return true;
        var coverage = Coverages.GetOrAdd((font.Path, font.FaceIndex), static key =>
        {
            try
            {
                return SfntFile.ReadCoverage(key.Item1, key.Item2);
            }
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                return null;
            }
        });
        return coverage != null && coverage.Contains(codepoint);
    }

    /// <summary>Finds DejaVu Sans (or what fontconfig gives for it) and its bold face; throws <see cref="FontNotFoundException"/>.</summary>
    public static FontLibrary Locate(FontLocator? locator = null)
    {
        locator ??= new FontLocator();
        // One question to fontconfig usually answers both faces.
        if (locator.LocateRegularAndBold("DejaVu Sans") is { } both) return FromFiles(both.Regular, both.Bold, locator);
        var regular = locator.Locate("DejaVu Sans", FontLocator.RegularFallbacks);
        string bold;
        try
        {
            bold = locator.Locate("DejaVu Sans:style=Bold", FontLocator.BoldFallbacks);
        }
        catch (FontNotFoundException)
        {
            // A missing bold face is no reason to stop: bold texts fall back to the regular face.
            bold = regular;
        }
        return FromFiles(regular, bold, locator);
    }

    /// <summary>
    /// Fonts over known files that start with printable ASCII: the letters of the language on screen come with it,
    /// and any other character when a label first shows it. <paramref name="locator"/> finds script families.
    /// </summary>
    public static FontLibrary FromFiles(string regular, string bold, FontLocator? locator = null) =>
        new(new FontAsset("Default", regular, BaseSize, GameCodepoints.Basic()), new FontAsset("Bold", bold, BaseSize, GameCodepoints.Basic()), locator);

    /// <summary>Fonts that name no file, for runs that never rasterise text (the headless renderer).</summary>
    public static FontLibrary Placeholder() =>
        new(new FontAsset("Default", "", BaseSize, GameCodepoints.Basic()), new FontAsset("Bold", "", BaseSize, GameCodepoints.Basic()));

    /// <summary>Adds the letters of a text to both default faces (a translation's table); true when any was new.</summary>
    public bool AddText(string text)
    {
        var a = Default.AddCodepoints(GameCodepoints.Of(text));
        var b = Bold.AddCodepoints(GameCodepoints.Of(text));
        return a || b;
    }
}
