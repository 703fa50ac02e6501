/*
 * Checks how FontLocator finds font files and how FontLibrary turns them into a regular and a bold
 * face. Most tests replace the fontconfig question and the file-exists check with lambdas, so
 * their outcome does not depend on installed fonts. Others use the real machine, or run a shell
 * script in place of fc-match to test its time limit. One test covers adding letters to fonts that
 * are already loaded.
 */
using Platform.Text;

namespace Decant.Platform.Tests.Text;

public class FontLocatorTests
{
    [Fact]
    public void The_fontconfig_answer_is_used_when_it_is_a_true_type_file_that_exists()
    {
        var locator = new FontLocator(_ => "/fonts/Some.ttf", p => p == "/fonts/Some.ttf");
        Assert.Equal("/fonts/Some.ttf", locator.Locate("DejaVu Sans", FontLocator.RegularFallbacks));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("/fonts/Bitmap.pcf.gz")]
    [InlineData("/fonts/Missing.ttf")]
    public void Otherwise_the_first_existing_fallback_is_used(string? answer)
    {
        // Only the second fallback exists, so the locator must try the first, reject it and go on.
        var fallback = FontLocator.RegularFallbacks[1];
        var locator = new FontLocator(_ => answer, p => p == fallback);
        Assert.Equal(fallback, locator.Locate("DejaVu Sans", FontLocator.RegularFallbacks));
    }

    [Fact]
    public void No_font_is_a_clear_error_naming_what_was_tried_and_the_package()
    {
        var locator = new FontLocator(_ => null, _ => false);

        var e = Assert.Throws<FontNotFoundException>(() => FontLibrary.Locate(locator));

        Assert.Contains("fonts-dejavu-core", e.Message);
        Assert.Contains("fc-match 'DejaVu Sans'", e.Message);
        Assert.Contains(FontLocator.RegularFallbacks[0], e.Message);
        // Each regular fallback counts as one attempt, and the fontconfig question adds one more.
        Assert.Equal(FontLocator.RegularFallbacks.Length + 1, e.Tried.Count);
    }

    [Fact]
    public void A_missing_bold_face_falls_back_to_the_regular_one()
    {
        // The bold question gets no answer and no bold fallback exists, which leaves the regular
        // file for both faces.
        var locator = new FontLocator(p => p.Contains("Bold") ? null : "/fonts/Regular.ttf", p => p == "/fonts/Regular.ttf");

        var fonts = FontLibrary.Locate(locator);

        Assert.Equal("/fonts/Regular.ttf", fonts.Bold.Path);
    }

    /// <summary>
    /// Each line holds path, family and style, split by tabs. The search for bold must pass over
    /// Sans-BoldOblique (slanted) and Mono-Bold (another family) to reach Sans-Bold, whose style
    /// field lists two names with a comma.
    /// </summary>
    private const string Sorted = "/f/Sans.ttf\tDejaVu Sans\tBook\n/f/Sans-Oblique.ttf\tDejaVu Sans\tOblique\n"
        + "/f/Sans-BoldOblique.ttf\tDejaVu Sans\tBold Oblique\n/f/Mono-Bold.ttf\tDejaVu Sans Mono\tBold\n/f/Sans-Bold.ttf\tDejaVu Sans\tBold,Negreta\n";

    [Theory]
    // The best match, then the family's own upright bold face further down the sorted list.
    [InlineData(Sorted, "/f/Sans.ttf", "/f/Sans-Bold.ttf", 0)]
    // No bold face of the family, or no usable best match: each face is asked for on its own.
    [InlineData("/f/Sans.ttf\tDejaVu Sans\tBook\n/f/Mono-Bold.ttf\tDejaVu Sans Mono\tBold\n", "/f/One.ttf", "/f/One.ttf", 2)]
    [InlineData("/f/Sans.pcf\tDejaVu Sans\tBook\n/f/Sans-Bold.ttf\tDejaVu Sans\tBold\n", "/f/One.ttf", "/f/One.ttf", 2)]
    [InlineData(null, "/f/One.ttf", "/f/One.ttf", 2)]
    public void Both_faces_come_from_one_sorted_answer_when_it_has_them(string? sorted, string regular, string bold, int singleQuestions)
    {
        // Counts the single-face questions: 0 when the sorted list supplies both faces, 2 when
        // regular and bold are each asked for.
        var asked = 0;
        var locator = new FontLocator(_ =>
        {
            asked++;
            return "/f/One.ttf";
        }, _ => true, fcSorted: _ => sorted);

        var fonts = FontLibrary.Locate(locator);

        Assert.Equal((regular, bold), (fonts.Default.Path, fonts.Bold.Path));
        Assert.Equal(singleQuestions, asked);
    }

    [Fact]
    public void The_fonts_start_with_printable_ascii_and_take_new_letters_later()
    {
        var fonts = FontLibrary.Placeholder();
        foreach (var c in "Az09 ?~")
            Assert.True(fonts.Default.Contains(c), $"missing U+{(int)c:X4}");
        // Every other letter is rasterised only once a text needs it.
        foreach (var c in "éЖΩ★…")
            Assert.False(fonts.Default.Contains(c), $"U+{(int)c:X4} from the start");
        var version = fonts.Default.Version;

        // These letters are printable ASCII and already present, so nothing is added and the
        // version stays put.
        Assert.False(fonts.AddText("abc"));
        Assert.True(fonts.AddText("Жé 日本語"));
        Assert.True(fonts.Default.Contains('Ж') && fonts.Default.Contains('本'));
        Assert.True(fonts.Bold.Contains('é') && fonts.Bold.Contains('語'));
        // Five new letters arrive in one call but raise the version by one, not by five.
        Assert.Equal(version + 1, fonts.Default.Version);
        Assert.Equal(fonts.Default.Codepoints.Count, fonts.Default.Codepoints.Distinct().Count());
    }

    [Fact]
    public void On_this_machine_a_true_type_font_is_found()
    {
        var fonts = FontLibrary.Locate();
        Assert.True(File.Exists(fonts.Default.Path));
        Assert.EndsWith(".ttf", fonts.Default.Path, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// The third script prints an answer but does not exit in time, so the answer is dropped. In
    /// the fourth the shell exits at once while its background sleep keeps the inherited output
    /// pipe open, so a reader waiting for the end of the output would hang although the process is
    /// gone.
    /// </summary>
    [Theory]
    [InlineData("printf /fonts/A.ttf", "/fonts/A.ttf")]
    [InlineData("sleep 20", null)]
    [InlineData("printf /fonts/A.ttf; sleep 20", null)]
    [InlineData("echo noise >&2; sleep 20 & printf /fonts/A.ttf", null)]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void Fontconfig_gets_its_time_from_the_start_of_the_call_and_no_more(string script, string? answer)
    {
        var folder = Directory.CreateTempSubdirectory("decant-fc-").FullName;
        try
        {
            var program = Path.Combine(folder, "fc-match");
            File.WriteAllText(program, "#!/bin/sh\n" + script + "\n");
            File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            // A script that answers gets all the time a shell may need on a loaded machine (it ends the wait when
            // it exits); for one that hangs the wait is the test's length, and the sleeps outlast it by far.
            var timeout = TimeSpan.FromSeconds(answer is null ? 1 : 60);
            var clock = System.Diagnostics.Stopwatch.StartNew();

            var found = FontLocator.RunFcMatch(program, "DejaVu Sans", "%{file}", timeout);

            Assert.Equal(answer, found);
            // The five seconds allow for process start and clean-up. A hanging script must be
            // given up within 1 + 5 = 6 seconds, well before its 20-second sleep ends.
            Assert.True(clock.Elapsed < timeout + TimeSpan.FromSeconds(5), $"took {clock.Elapsed}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
