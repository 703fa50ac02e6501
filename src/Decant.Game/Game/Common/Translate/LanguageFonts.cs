using System.Globalization;
using Platform.Logging;
using Platform.Rendering;
using Platform.Text;

namespace Game.Common.Translate;

/// <summary>
/// Chooses the font of each language: its script's family where the fonts asset names one, else the
/// default font. A language whose font is not installed, or lacks a glyph of its texts, is not offered:
/// it says so once per run in the log instead of drawing boxes.
/// </summary>
public sealed class LanguageFonts : ILanguageFonts
{
    private readonly FontLibrary _fonts;
    private readonly ILog _log;
    private readonly Dictionary<int, LanguageFontItem> _items = new();
    private readonly Dictionary<int, bool> _checked = new();
    private readonly Dictionary<int, string> _texts = new();

    public LanguageFonts(FontLibrary fonts, ILog log, LanguageFontsAssets assets)
    {
        _fonts = fonts;
        _log = log;
        foreach (var item in assets.Items) _items[item.Language] = item;
    }

    public bool CanDraw(LanguageList list)
    {
        if (_checked.TryGetValue(list.Language, out var known)) return known;
        var drawable = Check(list);
        _checked.Add(list.Language, drawable);
        return drawable;
    }

    public FontAsset FontFor(int language) =>
        _items.TryGetValue(language, out var item) ? _fonts.Family(item.Family, item.RightToLeft) ?? _fonts.Default : _fonts.Default;

    public void Use(int language)
    {
        var font = FontFor(language);
        // The library's own fonts hold only the letters drawn: the language on screen's come in with it, at once,
        // so its labels do not grow the font one by one. A script's font rasterises its glyphs as they are drawn.
        if (font.Shaper == null && _texts.TryGetValue(language, out var text)) _fonts.AddText(text);
        _fonts.Current = font;
    }

    private int? FirstMissing(FontAsset font, string text)
    {
        if (FontLibrary.FirstMissing(font, text) is not { } missing) return null;
        if (ReferenceEquals(font, _fonts.Default)) return missing;
        // Only the letters the script's font lacks need the default font.
        var rest = new System.Text.StringBuilder();
        foreach (var rune in text.EnumerateRunes())
            if (FontLibrary.FirstMissing(font, rune.ToString()) != null) rest.Append(rune.ToString());
        return FontLibrary.FirstMissing(_fonts.Default, rest.ToString());
    }

    private bool Check(LanguageList list)
    {
        var text = string.Concat(list.Name, string.Concat(Enumerable.Range(0, list.Count).Select(i => list[i])));
        var font = _fonts.Default;
        if (_items.TryGetValue(list.Language, out var item))
        {
            var family = _fonts.Family(item.Family, item.RightToLeft);
            if (family == null)
            {
                _log.Info($"{list.Name} is not offered: the font '{item.Family}' is not installed (Debian: {item.Package}).");
                return false;
            }
            font = family;
        }
        // A script's font draws its own letters; what it lacks (Latin names, digits, punctuation) the default
        // font draws, as the shaper splits a line into runs by font.
        if (FirstMissing(font, text) is { } missing)
        {
            _log.Info($"{list.Name} is not offered: {Path.GetFileName(font.Path)} has no glyph for U+{missing.ToString("X4", CultureInfo.InvariantCulture)}.");
            return false;
        }
        _texts[list.Language] = text;
        return true;
    }
}
