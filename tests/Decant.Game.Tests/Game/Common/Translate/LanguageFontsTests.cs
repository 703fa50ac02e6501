/*
 * Checks which languages a database offers for the fonts at hand, and which font and letters each
 * language brings into use. Make builds the fonts over a chosen locator and collects the log, and
 * LanguageDatabase then decides what is available. The locator can pretend that a family is not
 * installed; the other tests use the machine's own fonts, so their expectations must hold with or
 * without the CJK family.
 */
using Game.Common.Translate;
using Platform.Logging;
using Platform.Text;

namespace Decant.Game.Tests.Game.Common.Translate;

public class LanguageFontsTests
{
    private static LanguageList Column(int language, string name, string text)
    {
        var list = new LanguageList { Language = language, Name = name };
        list.Add(text);
        return list;
    }

    /// <summary>
    /// Only language 22 is given a family of its own; the other numbers used here fall back to the
    /// default font.
    /// </summary>
    private static (LanguageFonts Fonts, List<string> Log) Make(FontLocator locator)
    {
        var messages = new List<string>();
        var log = new Log();
        log.MessageLogged += (_, m) => messages.Add(m);
        var library = FontLibrary.Locate(locator);
        var assets = new LanguageFontsAssets { Items = [new LanguageFontItem { Language = 22, Family = "Noto Sans CJK JP", Package = "fonts-noto-cjk" }] };
        return (new LanguageFonts(library, log, assets), messages);
    }

    [Fact]
    public void A_language_whose_font_is_not_installed_is_left_out_with_one_line_naming_the_package()
    {
        var real = new FontLocator();
        // A font file that really exists is needed, because the pretended locator below answers
        // each request with it.
        var regular = real.Locate("DejaVu Sans", FontLocator.RegularFallbacks);
        // fontconfig offers only DejaVu in place of the CJK family, as on a machine without it.
        var locator = new FontLocator(_ => regular, File.Exists, _ => regular + "\n0\nDejaVu Sans");
        var (fonts, log) = Make(locator);
        var table = new TranslationDatabaseAssets { Keys = { "Yes" }, Languages = { Column(10, "English", "Yes"), Column(22, "日本語", "はい") } };

        var database = new LanguageDatabase(table, fonts);
        // A second database over the same fonts must not repeat the message: the log is expected
        // to hold a single line.
        _ = new LanguageDatabase(table, fonts);

        Assert.Equal(new[] { 10 }, database.Available);
        var line = Assert.Single(log);
        Assert.Contains("fonts-noto-cjk", line);
        // A language that is left out still gets a usable font, the same default one English has,
        // instead of null or an exception.
        Assert.Same(fonts.FontFor(10), fonts.FontFor(22));
    }

    [Fact]
    public void A_language_with_a_letter_its_font_lacks_is_left_out_and_only_the_language_used_brings_its_letters()
    {
        var (fonts, log) = Make(new FontLocator());
        // Language 99 names no family of its own, and DejaVu Sans has no kana.
        var table = new TranslationDatabaseAssets
        {
            Keys = { "Yes" },
            Languages = { Column(10, "English", "Yes"), Column(15, "Deutsch", "Größe „ja“"), Column(99, "かな", "はい") },
        };

        var database = new LanguageDatabase(table, fonts);

        // German stays because the default font has its umlauts and quotes; only the language with
        // kana drops out.
        Assert.Equal(new[] { 10, 15 }, database.Available);
        // U+304B is か, which stands in the language's name but not in its text はい, so the name is
        // checked for glyphs too.
        Assert.Contains(log, m => m.StartsWith("かな is not offered", StringComparison.Ordinal) && m.Contains("U+304B"));
        var font = fonts.FontFor(15);
        // The font starts with printable ASCII; a language's letters join when it is shown, no sooner.
        Assert.False(font.Contains('„') || font.Contains('ö'));
        fonts.Use(15);
        Assert.True(font.Contains('„') && font.Contains('ö') && font.Contains('ß'));
        // Using a language the font cannot draw must not fail, and must not claim letters that
        // have no glyph.
        fonts.Use(99);
        Assert.False(font.Contains('か'));
    }

    [Fact]
    public void Using_a_language_switches_the_font_labels_draw_in_and_back()
    {
        var library = FontLibrary.Locate();
        var assets = new LanguageFontsAssets { Items = [new LanguageFontItem { Language = 22, Family = "Noto Sans CJK JP", Package = "fonts-noto-cjk" }] };
        var fonts = new LanguageFonts(library, new Log(), assets);
        var changes = new List<Platform.Rendering.FontAsset>();
        library.CurrentChanged += changes.Add;
        // Without the CJK family language 22 draws in the default font, so the test expects that
        // font instead.
        var japanese = library.Family("Noto Sans CJK JP") ?? library.Default;

        fonts.Use(22);
        Assert.Same(japanese, library.Current);
        fonts.Use(10);

        Assert.Same(library.Default, library.Current);
        // Switching to the font already in use raises no change: the list is empty without the CJK
        // family, and otherwise holds the switch there and the switch back.
        Assert.Equal(japanese == library.Default ? [] : new[] { japanese, library.Default }, changes);
    }
}
