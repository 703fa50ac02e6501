/*
 * Holds the authored translation table against three things: the keys the game asks for, the
 * numbering of languages with their flags, and the glyphs of the fonts on this machine. The asked
 * keys come from a fixed vocabulary, a search through the game's source text and the offer
 * settings, so the first test needs the repository around the test binaries. The table is loaded
 * once and shared, so no test may change it. The glyph test builds the real language database and
 * accepts a missing language only together with its log line.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Game.Common.Translate;
using Platform.Assets;
using Platform.Logging;
using Platform.Text;

namespace Decant.Game.Tests.Game.Common.Translate;

/// <summary>The authored translation table against what the game asks for and what the fonts can draw.</summary>
public partial class TranslationTableTests
{
    /// <summary>The vocabulary of the game's windows, including those whose windows come later.</summary>
    private static readonly string[] Vocabulary =
    [
        "Again", "Animation", "Apply", "AutoMove", "Booster.AddTube", "Booster.Restart", "Booster.Skip", "Booster.Undo",
        "Cancel", "ConfirmLevel.Message", "ConfirmLevel.Title", "ConfirmQuit.Message", "ConfirmQuit.Title",
        "Game.Win.1", "Game.Win.2", "Game.Win.3", "Game.Win.4", "Game.Win.5", "Get", "Help.AddBarrel", "Help.Restart",
        "Help.Undo", "Hint.Levels", "Language", "Level #", "Levels", "Menu", "NewTileCollection", "NewTubeTitle", "Next",
        "No", "NoMoves", "Off", "Ok", "On", "OneAtTime", "Rate.Email", "Rate.Fixed", "Rate.Later", "Rate.Message",
        "Rate.Rate", "Rate.Thanks", "Rate.TitleRate", "Settings", "Skin.Message.Text", "Skin.Message.Title", "Skins",
        "Sound", "Time", "TimeRecord", "Tutorial.Step.0", "Tutorial.Step.1", "Tutorial.Step.0.Water", "Tutorial.Step.1.Water",
        "Tutorial.Tooltip.1", "Tutorial.Tooltip.2",
        "Vibration", "Yes",
    ];

    /// <summary>Keys whose text is filled with arguments, and how many.</summary>
    private static readonly Dictionary<string, int> Placeholders = new()
    {
        ["Level #"] = 1,
        ["ConfirmLevel.Message"] = 1,
        ["Rate.Email"] = 1,
        ["Save.Copy"] = 1,
        ["Link.Message"] = 1,
    };

    /// <summary>
    /// Finds keys written as a literal right in the call: _translator.Get("Yes") yields Yes. A key
    /// held in a variable or put together at run time does not match and has to stand in
    /// Vocabulary.
    /// </summary>
    [GeneratedRegex("""[Tt]ranslator\s*\.\s*Get\(\s*"([^"]+)"\s*[,)]""")]
    private static partial Regex TranslatorCall();

    /// <summary>
    /// Group 1 is the argument's number, with or without a format after it: both {0} and {0:N1}
    /// give 0.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder();

    private static readonly TranslationDatabaseAssets Table = new AssetLoader().Load<TranslationDatabaseAssets>();

    /// <summary>
    /// Climbs from the folder of the test binaries to the first one that holds the solution file,
    /// so it does not depend on the working directory.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Decant.sln"))) return dir.FullName;
        throw new InvalidOperationException("The repository root was not found above the test binaries.");
    }

    /// <summary>The vocabulary, every key the game's code asks a translator for, and the offer texts.</summary>
    private static SortedSet<string> KeysTheGameAsksFor()
    {
        // The set drops keys found more than once, and ordinal comparison keeps keys that differ
        // only in case apart, as the table's own lookup below does.
        var keys = new SortedSet<string>(Vocabulary, StringComparer.Ordinal);
        var source = Path.Combine(RepositoryRoot(), "src", "Decant.Game");
        foreach (var file in Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories))
            foreach (Match m in TranslatorCall().Matches(File.ReadAllText(file)))
                keys.Add(m.Groups[1].Value);
        var offers = Path.Combine(new AssetLoader().Directory, "OfferwallSettings.json");
        // The offer file and both of its properties are optional; when absent they simply add no
        // keys.
        if (File.Exists(offers))
        {
            using var json = JsonDocument.Parse(File.ReadAllText(offers));
            if (json.RootElement.TryGetProperty("Descriptions", out var descriptions))
                foreach (var d in descriptions.EnumerateArray()) keys.Add(d.GetString()!);
            if (json.RootElement.TryGetProperty("Title", out var title)) keys.Add(title.GetString()!);
        }
        return keys;
    }

    [Fact]
    public void Every_key_the_game_asks_for_has_a_text_in_every_language_with_its_placeholders_kept()
    {
        var asked = KeysTheGameAsksFor();
        Assert.Contains("ConfirmQuit.Title", asked);
        // Texts are matched to keys by row, so a repeated key would give one key two texts.
        Assert.Equal(Table.Keys.Count, Table.Keys.Distinct().Count());
        var missing = asked.Where(k => !Table.Keys.Contains(k)).ToList();
        Assert.True(missing.Count == 0, "keys without a row: " + string.Join(", ", missing));

        var english = Table.Languages[0];
        Assert.Equal(10, english.Language);
        // Problems are gathered and reported together, so one run names each faulty text instead
        // of stopping at the first.
        var problems = new List<string>();
        foreach (var column in Table.Languages)
        {
            if (column.Count != Table.Keys.Count) problems.Add($"{column.Name}: {column.Count} texts for {Table.Keys.Count} keys");
            // Stops at the shorter of the two, so a column with too few texts is reported by its
            // count and does not run past its end.
            for (var row = 0; row < Math.Min(column.Count, Table.Keys.Count); row++)
            {
                var key = Table.Keys[row];
                var text = column[row];
                if (string.IsNullOrWhiteSpace(text)) problems.Add($"{column.Name}: '{key}' is empty");
                // A key not listed in Placeholders gives 0, so any placeholder in its text counts
                // as a problem.
                var wanted = Placeholders.GetValueOrDefault(key);
                // Repeats count once and order does not matter: "{1} of {0}, {0}" gives 0, 1. For
                // one wanted argument the result must be exactly 0, so a lone {1} is refused.
                var found = Placeholder().Matches(text).Select(m => int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)).Distinct().Order().ToArray();
                if (!found.SequenceEqual(Enumerable.Range(0, wanted))) problems.Add($"{column.Name}: '{key}' has placeholders [{string.Join(",", found)}]");
                try
                {
                    // Formatting catches what the pattern cannot see, such as a single stray
                    // brace. With no argument wanted one is still passed, so an unexpected {0} is
                    // reported once, as a placeholder, and not again as a format error.
                    _ = string.Format(System.Globalization.CultureInfo.InvariantCulture, text, new object[wanted == 0 ? 1 : wanted]);
                }
                catch (FormatException)
                {
                    problems.Add($"{column.Name}: '{key}' is not a valid format text");
                }
            }
        }
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    [Fact]
    public void The_table_offers_every_language_of_the_numbering_english_first_each_with_its_flag()
    {
        // The numbers run from 0 to 42 without 6, which makes 42 columns; beyond English coming
        // first, their order is free.
        var numbers = Table.Languages.Select(l => l.Language).ToArray();
        Assert.Equal(10, numbers[0]);
        Assert.Equal(numbers.Length, numbers.Distinct().Count());
        // Every number but plain Chinese (a device reports Simplified or Traditional) and Unknown.
        Assert.Equal(Enumerable.Range(0, 43).Where(n => n != 6), numbers.Order());
        // Each name is written in its own script: none of the non-Latin ones is spelt in Latin letters.
        foreach (var (number, first, last) in new[]
                 { (1, 0x0600, 0x06FF), (17, 0x0590, 0x05FF), (36, 0x0E00, 0x0E7F), (42, 0x0900, 0x097F), (16, 0x0370, 0x03FF), (4, 0x0400, 0x04FF), (41, 0x4E00, 0x9FFF) })
            Assert.All(Table.Languages.Single(l => l.Language == number).Name.EnumerateRunes(), r => Assert.InRange(r.Value, first, last));

        var icons = new AssetLoader().Load<LanguageIconsDatabaseAssets>();
        var flags = LanguageFlags.Collection.Sprites.Select(s => s.Name).ToHashSet();
        foreach (var n in numbers)
        {
            // Single refuses both a language without an icon and one with two, and the sprite it
            // names must exist among the flags.
            var icon = Assert.Single(icons.Items, i => i.Language == n);
            Assert.Contains(icon.Sprite, flags);
        }
    }

    [Fact]
    public void On_this_machine_every_character_of_every_offered_language_has_a_glyph_in_its_font()
    {
        var log = new List<string>();
        var logger = new Log();
        // Must be attached before the database is made, since that is when the lines about
        // languages left out are written.
        logger.MessageLogged += (_, m) => log.Add(m);
        // Uses the fonts installed here, so which languages are offered, and so checked glyph by
        // glyph, differs between machines.
        var fonts = new LanguageFonts(FontLibrary.Locate(), logger, new AssetLoader().Load<LanguageFontsAssets>());
        var database = new LanguageDatabase(Table, fonts);

        foreach (var column in Table.Languages)
        {
            if (!database.Available.Contains(column.Language))
            {
                // Left out only with its one line, and only for a missing font (the CJK or Noto fonts here).
                Assert.Single(log, m => m.StartsWith(column.Name + " is not offered", StringComparison.Ordinal));
                // There is no font to check for a language left out; its log line has just
                // accounted for it.
                continue;
            }
            var font = fonts.FontFor(column.Language);
            // Coverage is read from the font file itself, because the loaded font holds only the
            // letters added so far. The face index picks the right face in a file that holds
            // several.
            var coverage = SfntFile.ReadCoverage(font.Path, font.FaceIndex);
            // What a script's font lacks (Latin names, digits) the default font draws.
            var fallback = SfntFile.ReadCoverage(fonts.FontFor(10).Path, fonts.FontFor(10).FaceIndex);
            // The language's own name is added to its texts, as it has to be drawable too.
            var texts = Enumerable.Range(0, column.Count).Select(i => column[i]).Append(column.Name);
            // Goes by rune, so a character outside the basic plane is looked up whole and not as
            // two surrogate halves. Control characters and white space are passed over, as they
            // need no glyph.
            foreach (var text in texts)
                foreach (var rune in text.EnumerateRunes())
                    if (rune.Value > 0x20 && !System.Text.Rune.IsWhiteSpace(rune))
                        Assert.True(coverage.Contains(rune.Value) || fallback.Contains(rune.Value),
                            $"{column.Name}: no glyph for U+{rune.Value:X4} in {font.Path}");
        }
        // Where the CJK family is installed, its languages are offered.
        if (new FontLocator().FindFamily("Noto Sans CJK JP") != null)
            Assert.Equal(Table.Languages.Count, database.Available.Count);
    }
}
