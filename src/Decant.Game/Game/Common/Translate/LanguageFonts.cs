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
    private readonly Dictionary<int, LanguageList> _drawable = new();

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
        if (font.Shaper == null && _drawable.TryGetValue(language, out var list))
        {
            _fonts.AddText(list.Name);
            for (var i = 0; i < list.Count; i++) _fonts.AddText(list[i]);
        }
        _fonts.Current = font;
    }

    /// <summary>The first character of the text neither the language's font nor, behind it, the default font draws.</summary>
    private int? FirstMissing(FontAsset font, string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value < 0x20 || System.Text.Rune.IsWhiteSpace(rune) || FontLibrary.Draws(font, rune.Value)) continue;
            // Only the letters the script's font lacks need the default font.
            if (!ReferenceEquals(font, _fonts.Default) && FontLibrary.Draws(_fonts.Default, rune.Value)) continue;
            return rune.Value;
        }
        return null;
    }

    private bool Check(LanguageList list)
    {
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
        var missing = FirstMissing(font, list.Name);
        for (var i = 0; missing == null && i < list.Count; i++) missing = FirstMissing(font, list[i]);
        if (missing != null)
        {
            _log.Info($"{list.Name} is not offered: {Path.GetFileName(font.Path)} has no glyph for U+{missing.Value.ToString("X4", CultureInfo.InvariantCulture)}.");
            return false;
        }
        _drawable[list.Language] = list;
        return true;
    }
}
