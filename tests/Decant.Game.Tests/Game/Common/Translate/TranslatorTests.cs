/*
 * Checks how a start language is chosen, how texts are read, and what a language switch stores and
 * announces. Most tests go through Start, which joins an in-memory table, a storage, a fake font
 * set and a fixed device language into a TranslatorController and initializes it. The fakes write
 * down what they are asked, so assertions read the storage, the returned texts and those records.
 * A listener hears switches only while its TranslatorSubscriber is initialized and not yet
 * disposed.
 */
using Game.Common.Data.Storages;
using Game.Common.Translate;
using Platform.Rendering;
using Platform.Services;

namespace Decant.Game.Tests.Game.Common.Translate;

public class TranslatorTests
{
    /// <summary>Fonts that draw everything: these tests are about choosing and reading texts.</summary>
    private sealed class AnyFonts : ILanguageFonts
    {
        /// <summary>
        /// Holds one entry per Use call in call order, so a single entry shows that the start
        /// picked a font once.
        /// </summary>
        public List<int> Used { get; } = new();
        /// <summary>
        /// May hold repeats, which is why the assertions on it go through Distinct.
        /// </summary>
        public List<int> Asked { get; } = new();

        /// <summary>Languages whose font is not installed.</summary>
        public HashSet<int> Missing { get; } = new();

        /// <summary>
        /// The question is recorded before the answer is worked out, so a language with a missing
        /// font counts as asked too.
        /// </summary>
        public bool CanDraw(LanguageList list)
        {
            Asked.Add(list.Language);
            return !Missing.Contains(list.Language);
        }

        public FontAsset FontFor(int language) => new("Any", "", 64, Array.Empty<int>());
        public void Use(int language) => Used.Add(language);
    }

    private sealed class Listener : ILanguageChangeListener
    {
        private readonly string _name;
        /// <summary>
        /// The listeners of a test share this list, which makes the order between them visible.
        /// </summary>
        private readonly List<string> _heard;
        public Listener(string name, List<string> heard) { _name = name; _heard = heard; }
        public void OnLanguageChange() => _heard.Add(_name);
    }

    /// <summary>
    /// Texts match the table's Keys by position: the second text here answers to the second key.
    /// </summary>
    private static LanguageList Column(int language, string name, params string[] texts)
    {
        var list = new LanguageList { Language = language, Name = name };
        foreach (var t in texts) list.Add(t);
        return list;
    }

    /// <summary>English first, then Russian; "Level #" takes the level number.</summary>
    private static TranslationDatabaseAssets Table() => new()
    {
        Keys = { "Yes", "Level #" },
        Languages = { Column(10, "English", "Yes", "Level {0}"), Column(30, "Русский", "Да", "Уровень {0}") },
    };

    /// <summary>
    /// For tests that have no use for the database; it forwards to the overload below and drops the
    /// out value.
    /// </summary>
    private static (TranslatorController Translator, GameStorage Storage, AnyFonts Fonts) Start(int stored, SystemLanguage device,
        TranslationDatabaseAssets? table = null, ITranslatorEventChannel? channel = null) =>
        Start(stored, device, out _, table, channel);

    /// <summary>
    /// Returns a translator that is already initialized, so callers must set up their channel and
    /// subscribers before calling it.
    /// </summary>
    private static (TranslatorController Translator, GameStorage Storage, AnyFonts Fonts) Start(int stored, SystemLanguage device,
        out LanguageDatabase database, TranslationDatabaseAssets? table = null, ITranslatorEventChannel? channel = null)
    {
        var storage = new GameStorage { Language = stored };
        var fonts = new AnyFonts();
        // The database and the controller get the same fonts object, so Asked and Used describe
        // one start.
        database = new LanguageDatabase(table ?? Table(), fonts);
        var translator = new TranslatorController(database, storage, channel ?? new TranslatorEventChannel(), new FixedSystemLanguage(device), fonts);
        translator.Initialize();
        return (translator, storage, fonts);
    }

    [Theory]
    // The start asks the fonts about the language it opens in (and the device's when the stored one is not in
    // the table); the others' fonts are looked up once the list of offered languages is first read.
    [InlineData(10, SystemLanguage.Russian, new[] { 10 })]
    [InlineData(15, SystemLanguage.Russian, new[] { 30 })]
    [InlineData(15, SystemLanguage.German, new[] { 10 })]
    public void The_start_asks_the_fonts_only_about_the_language_it_opens_in(int stored, SystemLanguage device, int[] asked)
    {
        var (_, _, fonts) = Start(stored, device, out var database);

        // This must come before Available is read, because that read makes the database ask about
        // the remaining fonts. With 15 stored and a German device neither language is in the
        // table, so the first column, 10, is the one asked about.
        Assert.Equal(asked, fonts.Asked.Distinct());
        Assert.Equal(new[] { 10, 30 }, database.Available);
        // Sorted because the asking order depends on the start: a Russian start asks about 30
        // first and 10 later.
        Assert.Equal(new[] { 10, 30 }, fonts.Asked.Distinct().Order());
    }

    [Theory]
    // A stored language the table does not offer: the device's if offered, else the first.
    [InlineData(15, SystemLanguage.German, 10, "Yes")]
    [InlineData(15, SystemLanguage.Russian, 30, "Да")]
    [InlineData(43, SystemLanguage.Russian, 30, "Да")]
    // An offered stored choice wins over the device.
    [InlineData(10, SystemLanguage.Russian, 10, "Yes")]
    [InlineData(30, SystemLanguage.English, 30, "Да")]
    public void The_start_language_is_the_stored_one_else_the_devices_else_the_first(int stored, SystemLanguage device, int chosen, string yes)
    {
        var (translator, storage, fonts) = Start(stored, device);

        // The start writes its choice back: a stored 15 on a Russian device becomes 30 in the
        // storage.
        Assert.Equal(chosen, storage.Language);
        Assert.Equal(chosen, translator.Language);
        Assert.Equal(yes, translator.Get("Yes"));
        Assert.Equal(new[] { chosen }, fonts.Used);
    }

    /// <summary>
    /// With language 1 stored but undrawable, the device's language is tried and then the first
    /// column. An Arabic device names the same undrawable language, so that case ends at 10.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, 10)]
    [InlineData(SystemLanguage.Arabic, 10)]
    [InlineData(SystemLanguage.Russian, 30)]
    public void A_stored_language_whose_font_is_missing_is_kept_for_when_the_font_returns(SystemLanguage device, int shown)
    {
        var table = Table();
        // Table() builds a new object on each call, so this column stays inside this test. It is
        // appended last to keep English as the fallback.
        table.Languages.Add(Column(1, "العربية", "نعم", "المستوى {0}"));
        // Wired by hand instead of through Start, because the font set needs a gap and the storage
        // is used for a second start.
        var storage = new GameStorage { Language = 1 };
        var fonts = new AnyFonts { Missing = { 1 } };
        var translator = new TranslatorController(new LanguageDatabase(table, fonts), storage, new TranslatorEventChannel(),
            new FixedSystemLanguage(device), fonts);

        translator.Initialize();

        Assert.Equal(shown, translator.Language);
        // Unlike a language with no column, one that lacks just its font is not overwritten in the
        // storage, whatever is shown meanwhile.
        Assert.Equal(1, storage.Language);
        Assert.Equal(new[] { shown }, fonts.Used);

        // With the font back, the same storage opens in the stored language.
        var again = new TranslatorController(new LanguageDatabase(table, new AnyFonts()), storage, new TranslatorEventChannel(),
            new FixedSystemLanguage(device), new AnyFonts());
        again.Initialize();
        Assert.Equal(1, again.Language);
        Assert.Equal("نعم", again.Get("Yes"));
    }

    [Fact]
    public void A_missing_key_shows_as_at_and_the_key_with_or_without_arguments()
    {
        var (translator, _, _) = Start(10, SystemLanguage.English);

        // The key "Level #" finds the text "Level {0}", and 12 fills the placeholder.
        Assert.Equal("Level 12", translator.Get("Level #", 12));
        Assert.Equal("@Nope", translator.Get("Nope"));
        // The placeholder stays as written: arguments are not formatted into a key that was not
        // found.
        Assert.Equal("@Nope {0}", translator.Get("Nope {0}", 12));
    }

    [Fact]
    public void Switching_language_stores_it_refills_the_texts_and_tells_every_listener_once_in_order()
    {
        var heard = new List<string>();
        var channel = new TranslatorEventChannel();
        var subscriber = new TranslatorSubscriber(channel,
            new TranslatorMediator(new ILanguageChangeListener[] { new Listener("menu", heard), new Listener("play", heard) }));
        // Connects the mediator to the channel before the translator starts, so an announcement
        // made by the start itself would land in heard as well.
        subscriber.Initialize();
        var (translator, storage, fonts) = Start(10, SystemLanguage.English, channel: channel);

        translator.SwitchLanguage(30);

        // Exactly two entries, one per listener: the start announced nothing and the switch
        // announced once.
        Assert.Equal(new[] { "menu", "play" }, heard);
        Assert.Equal(30, storage.Language);
        Assert.Equal("Уровень 3", translator.Get("Level #", 3));
        // 10 comes from the start and 30 from the switch.
        Assert.Equal(new[] { 10, 30 }, fonts.Used);

        // A language without a column reads the first one, but the number asked for is the one stored.
        translator.SwitchLanguage(15);
        Assert.Equal(15, storage.Language);
        Assert.Equal("Yes", translator.Get("Yes"));

        subscriber.Dispose();
        translator.SwitchLanguage(10);
        // Two switches, to 30 and to 15, reached two listeners each, which makes 4. The switch
        // after Dispose adds nothing.
        Assert.Equal(4, heard.Count);
    }

    [Fact]
    public void The_table_is_checked_as_it_is_built_and_read()
    {
        var empty = new TranslationDatabaseAssets { Keys = { "Yes" } };
        var e = Assert.Throws<ArgumentException>(() => new LanguageDatabase(empty, new AnyFonts()));
        // Compares just the beginning, since ArgumentException can append a parameter name to its
        // message.
        Assert.StartsWith("Language list is empty", e.Message);

        var twice = Table();
        twice.Languages.Add(Column(30, "Русский", "Да", "Ур. {0}"));
        // A language number must be unique in the table; a second column 30 fails in the
        // constructor.
        Assert.Throws<ArgumentException>(() => new LanguageDatabase(twice, new AnyFonts()));

        var shortColumn = Table();
        shortColumn.Languages[1].RemoveAt(1);
        // Column 30 now has one text for two keys. The lambda covers both building and Get, so the
        // test pins that the mismatch surfaces by the time the column is read, not in which of the
        // two calls.
        Assert.Throws<InvalidOperationException>(() => new LanguageDatabase(shortColumn, new AnyFonts()).Get(30));

        var repeated = Table();
        repeated.Keys.Add("Yes");
        // Gives both columns a third text, so their lengths still match the three keys and the
        // repeated key is the one irregularity.
        foreach (var column in repeated.Languages) column.Add(column.Language == 10 ? "Sure" : "Конечно");
        var database = new LanguageDatabase(repeated, new AnyFonts());
        // For a repeated key the later text wins: "Sure" replaces "Yes", and no exception is
        // thrown.
        Assert.Equal("Sure", database.Get(10)["Yes"]);
        Assert.Equal(new[] { 10, 30 }, database.Available);
        Assert.Equal("Русский", database.GetLanguageName(30));
        // Language 23 has no column, so the name comes from the first one.
        Assert.Equal("English", database.GetLanguageName(23));
    }
}
