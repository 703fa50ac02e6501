/*
 * Starts the built game as a separate process and judges it from outside, by its exit code, its
 * output streams and the files it leaves. The expected codes are 0 for a normal end, 1 for a start
 * or run that fails with a reason, and 2 for a bad command line. Tests that act on a live game
 * wait until standard error reports the started scene, then work on the process id in a callback.
 * A callback that drives a window keeps its exception in a local and kills the game, so the run
 * can end and the test can report the cause.
 */
using System.Globalization;
using Decant.App.Tests.Support;
using Decant.Platform.Tests.Support;
using Decant.Tests.Shared;

namespace Decant.App.Tests;

/// <summary>The built executable, started as a player starts it.</summary>
[SideBySide]
public class DecantProcessTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for every test case, so each case gets its own folder and
    /// Dispose removes it with everything the game wrote there.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("decant-data-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void Help_lists_every_option_and_succeeds()
    {
        var run = DecantProcess.Run(["--help"]);

        Assert.Equal(0, run.ExitCode);
        foreach (var option in new[] { "--scene Balls|Water", "--data-dir DIR", "--headless", "--frames N", "--screenshot FILE", "--develop", "--version", "--help", "export-levels" })
            Assert.Contains(option, run.Stdout);
    }

    [Fact]
    public void Version_prints_the_number_and_the_commit_of_the_build()
    {
        var run = DecantProcess.Run(["--version"]);

        Assert.Equal(0, run.ExitCode);
        // The tests run from a checkout, so the build knows its commit.
        Assert.Matches(@"^decant \d+\.\d+\.\d+\S* \(commit [0-9a-f]{12}\)\s*$", run.Stdout);
    }

    [Theory]
    [InlineData("--no-such-option")]
    [InlineData("--frames", "many")]
    [InlineData("--scene", "Menu")]
    public void A_bad_command_line_prints_the_usage_and_exits_2(params string[] args)
    {
        var run = DecantProcess.Run(args);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("Usage: decant", run.Stderr);
        // Usage and reason go to standard error only, so a script that reads standard output gets
        // nothing it could take for a result.
        Assert.Empty(run.Stdout);
    }

    [Fact]
    public void Export_levels_into_standard_output_leaves_the_levels_alone_there()
    {
        // With /dev/stdout as the file, the levels share the stream with anything else the program
        // prints there. The summary line therefore has to go to standard error.
        var run = DecantProcess.Run(["export-levels", "--count", "3", "--out", "/dev/stdout"]);

        Assert.True(run.ExitCode == 0, run.Stderr);
        var lines = run.Stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(3, lines.Length);
        // Parse throws on a line that is not JSON, which fails the test; the document itself is
        // not needed and is disposed at once.
        Assert.All(lines, line => System.Text.Json.JsonDocument.Parse(line).Dispose());
        Assert.Contains("Exported 3 levels to /dev/stdout", run.Stderr);
    }

    [Fact]
    public void A_screenshot_into_a_missing_folder_is_refused_before_anything_runs_or_is_written()
    {
        // Only named here, not created, so its absence after the run shows that the screenshot
        // path is checked before the data folder is made.
        var data = Path.Combine(_data, "fresh");

        var run = DecantProcess.Run(["--data-dir", data, "--frames", "5", "--screenshot", "/nonexistent/a/shot.png"]);

        Assert.Equal(1, run.ExitCode);
        // Compares the whole of standard error, so any extra line, such as a log entry from a
        // started game, fails the test as well.
        Assert.Equal("decant: --screenshot: cannot write '/nonexistent/a/shot.png': the folder /nonexistent/a does not exist.", run.Stderr.Trim());
        Assert.False(Directory.Exists(data));
        Assert.False(Directory.Exists("/nonexistent"));
    }

    [Fact]
    public void Export_levels_is_handed_its_own_arguments()
    {
        var output = Path.Combine(_data, "levels.txt");

        var run = DecantProcess.Run(["export-levels", "--count", "3", "--out", output]);

        Assert.True(run.ExitCode == 0, run.Stderr);
        var lines = File.ReadAllLines(output);
        Assert.Equal(3, lines.Length);
        Assert.All(lines, line => System.Text.Json.JsonDocument.Parse(line).Dispose());
    }

    [Fact]
    public void A_headless_run_of_a_fixed_number_of_frames_ends_cleanly()
    {
        var run = DecantProcess.Run(["--headless", "--frames", "120", "--data-dir", _data]);

        Assert.Equal(0, run.ExitCode);
        Assert.DoesNotContain("[error]", run.Stderr);
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void Ctrl_c_or_a_polite_kill_quits_through_the_normal_ending(string signal)
    {
        // No --frames is given, so only the signal ends this run. It is sent once the scene has
        // started, and exit code 0 shows that the game handled it, since a process ended by the
        // signal itself reports a non-zero code.
        var run = DecantProcess.Run(["--headless", "--data-dir", _data], environment: null,
            whenStderrSays: "scene Balls started", then: pid => DecantProcess.Signal(pid, signal));

        Assert.Equal(0, run.ExitCode);
    }

    /// <summary>
    /// The two nullable arguments choose the damage. Without content the asset is deleted; with
    /// content but no told, the content replaces the file; with both, content is an edit of the
    /// form path=value and told is the text the message must contain.
    /// </summary>
    [Theory]
    [InlineData("TileConfigs.json", "{ \"broken\": ", null)]
    [InlineData("GameConfigs.json", null, null)]
    // Values the game cannot deal or draw: the structure is right, a value is not.
    [InlineData("TileConfigs.json", "TilesCount=-1", "TilesCount is -1")]
    [InlineData("LevelsInfoDatabaseAssets.json", "Levels.0.Size=1000000000", "Levels[0].Size is 1000000000")]
    [InlineData("LevelsInfoDatabaseAssets.json", "Levels.0.Size=0", "Levels[0].Size is 0")]
    [InlineData("OfferwallSettings.json", "Descriptions=[]", "Descriptions is empty")]
    [InlineData("TranslationDatabaseAssets.json", "Languages=[]", "Languages is empty")]
    [InlineData("TileSkinDatabaseAssets.json", "ColorCollections=[]", "ColorCollection names")]
    public void A_broken_missing_or_out_of_limits_asset_stops_the_start_with_its_name_and_writes_nothing(string asset, string? content, string? told)
    {
        // The damage is done to a private copy of the application, so the build that the other
        // tests start stays whole.
        var app = DecantProcess.CopyApp(Path.Combine(_data, "app"));
        var file = Path.Combine(app, "assets", asset);
        if (content is null) File.Delete(file);
        else if (told is null) File.WriteAllText(file, content);
        else File.WriteAllText(file, Edited(File.ReadAllText(file), content));
        var save = Path.Combine(_data, "save");

        var run = DecantProcess.Run(app, ["--headless", "--frames", "5", "--data-dir", save]);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("decant: cannot start:", run.Stderr);
        Assert.Contains(asset, run.Stderr);
        if (told != null) Assert.Contains(told, run.Stderr);
        // Stack trace lines in .NET begin with this text, so its absence means the player gets a
        // message and not a trace.
        Assert.DoesNotContain("   at ", run.Stderr);
        // The data folder is neither made nor locked.
        Assert.False(Directory.Exists(save), "the data folder was made");
    }

    /// <summary>The asset's text with one member (a dotted path, list entries by number) set to a JSON value.</summary>
    private static string Edited(string json, string edit)
    {
        // Splits at the first equals sign: 'Levels.0.Size=0' gives the path 'Levels.0.Size' and
        // the value '0'.
        var (path, value) = (edit[..edit.IndexOf('=')], edit[(edit.IndexOf('=') + 1)..]);
        // The parser rejects comments by default, so they are skipped here; the rewritten asset no
        // longer has them.
        var root = System.Text.Json.Nodes.JsonNode.Parse(json, documentOptions: new System.Text.Json.JsonDocumentOptions { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!;
        var steps = path.Split('.');
        var node = root;
        // Stops one step before the end, because a value is replaced through its parent. For
        // 'Levels.0.Size' the walk goes to Levels, then to entry 0, and Size is set on that entry
        // below.
        foreach (var step in steps[..^1])
            node = int.TryParse(step, out var index) ? node[index]! : node[step]!;
        var last = steps[^1];
        // The value is read as JSON, so '-1' becomes a number and '[]' an empty array, not
        // strings.
        var replacement = System.Text.Json.Nodes.JsonNode.Parse(value);
        if (int.TryParse(last, out var at)) node[at] = replacement;
        else node[last] = replacement;
        return root.ToJsonString();
    }

    [Fact]
    public void Assets_are_read_from_the_folder_assets_names_and_a_missing_folder_stops_the_start()
    {
        var app = DecantProcess.CopyApp(Path.Combine(_data, "app"));
        var authored = Path.Combine(_data, "authored");
        // Moves the assets away instead of copying them, so the application has no folder of its
        // own to fall back on.
        Directory.Move(Path.Combine(app, "assets"), authored);
        File.WriteAllText(Path.Combine(authored, "TileConfigs.json"), "{ \"broken\": ");
        var save = Path.Combine(_data, "save");

        var run = DecantProcess.Run(app, ["--headless", "--frames", "5", "--data-dir", save, "--assets", authored]);
        Assert.Equal(1, run.ExitCode);
        // The broken file, not a missing one: the folder beside the binaries is gone, the named one was read.
        Assert.Contains("TileConfigs.json is malformed", run.Stderr);

        // The same application with a folder that does not exist: the message must speak of the
        // folder itself, not of one asset in it.
        var missing = DecantProcess.Run(app, ["--headless", "--frames", "5", "--data-dir", save, "--assets", Path.Combine(_data, "none")]);
        Assert.Equal(1, missing.ExitCode);
        Assert.Contains("the assets folder", missing.Stderr);
        Assert.DoesNotContain("   at ", missing.Stderr);
    }

    [Fact]
    public void The_export_reports_a_broken_asset_like_the_start_does()
    {
        var app = DecantProcess.CopyApp(Path.Combine(_data, "app"));
        // Valid JSON with no members, so the refusal comes from the missing content and not from
        // the syntax.
        File.WriteAllText(Path.Combine(app, "assets", "TileConfigs.json"), "{ }");

        var run = DecantProcess.Run(app, ["export-levels", "--count", "3", "--out", Path.Combine(_data, "levels.txt")]);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("decant export-levels: cannot start: Asset TileConfigs.json", run.Stderr);
        Assert.DoesNotContain("   at ", run.Stderr);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_stops_the_start_with_a_reason()
    {
        // A folder cannot be created beneath a regular file whatever rights the user has, so this
        // fails the same way on every account.
        var blocker = Path.Combine(_data, "a-file");
        File.WriteAllText(blocker, "");

        var run = DecantProcess.Run(["--headless", "--frames", "5", "--data-dir", Path.Combine(blocker, "save")]);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("decant: cannot start:", run.Stderr);
        Assert.DoesNotContain("   at ", run.Stderr);
    }

    public static TheoryData<string, string> UnusableFolders => new()
    {
        { "store is a folder", "preferences.json is a folder" },
        { "read-only", "is not writable" },
        { "a file", "is a file, not a folder" },
    };

    [Theory]
    [MemberData(nameof(UnusableFolders))]
    public void A_data_folder_that_cannot_take_the_save_is_refused_before_play(string kind, string reason)
    {
        // Prepares one kind of unusable folder. For the first kind, preferences.json is itself
        // created as a folder and its parent, the data folder, is returned. For the last kind only
        // the path is chosen here; the file is written just after.
        var folder = kind switch
        {
            "store is a folder" => Directory.CreateDirectory(Path.Combine(_data, "preferences.json")).Parent!.FullName,
            "read-only" => UnwritableFolder.Get(_data),
            _ => Path.Combine(_data, "a-file"),
        };
        if (kind == "a file") File.WriteAllText(folder, "");

        var run = DecantProcess.Run(["--headless", "--frames", "5", "--data-dir", folder]);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains($"decant: cannot start: ", run.Stderr);
        Assert.Contains(reason, run.Stderr);
        // The refusal must come before the scene starts, so nobody plays a game that cannot be
        // saved.
        Assert.DoesNotContain("scene Balls started", run.Stderr);
    }

    [Fact]
    public void A_missing_home_is_named_when_home_is_set()
    {
        var home = Path.Combine(_data, "gone");

        // Without --data-dir the game has to find its own folder. XDG_DATA_HOME is removed so that
        // HOME decides, and DOTNET_CLI_HOME, which the dotnet command line uses in place of HOME,
        // points to a folder that exists.
        var run = DecantProcess.Run(["--headless", "--frames", "5"], env =>
        {
            env["HOME"] = home;
            env.Remove("XDG_DATA_HOME");
            env["DOTNET_CLI_HOME"] = _data;
        });

        Assert.Equal(1, run.ExitCode);
        Assert.Contains($"the home folder {home} (from HOME) does not exist", run.Stderr);
    }

    [Fact]
    public void A_second_game_on_one_folder_is_refused_while_the_first_runs_and_a_killed_one_blocks_nothing()
    {
        DecantProcess.Result? second = null;
        var first = DecantProcess.Run(["--headless", "--data-dir", _data], environment: null, whenStderrSays: "scene Balls started", then: pid =>
        {
            // Runs to its end inside the callback, while the first game is still alive and holds
            // the folder; only then is the first one killed.
            second = DecantProcess.Run(["--headless", "--frames", "5", "--data-dir", _data]);
            // KILL cannot be caught, so the first game gets no chance to tidy up after itself.
            DecantProcess.Signal(pid, "KILL");
        });

        Assert.NotEqual(0, first.ExitCode);
        Assert.NotNull(second);
        Assert.Equal(1, second.ExitCode);
        Assert.Contains($"Decant is already running with the data folder {_data}", second.Stderr);
        Assert.True(File.Exists(Path.Combine(_data, "decant.lock")), "the killed game left its lock file");
        // The lock file is still there, as just asserted, so a clean third run proves that the
        // file's mere presence does not block a start.
        var third = DecantProcess.Run(["--headless", "--frames", "5", "--data-dir", _data]);
        Assert.True(third.ExitCode == 0, third.Stderr);
    }

    [Fact]
    public void Without_a_display_the_window_is_not_tried_and_the_player_is_told_why()
    {
        var run = DecantProcess.Run(["--frames", "5", "--data-dir", _data], env =>
        {
            // Both variables go, so neither an X11 nor a Wayland display can be found, even on a
            // developer's desktop.
            env.Remove("DISPLAY");
            env.Remove("WAYLAND_DISPLAY");
        });

        Assert.NotEqual(0, run.ExitCode);
        Assert.Contains("decant: no display found (DISPLAY is not set). Run with --headless, or under a desktop session or xvfb-run.", run.Stderr);
        Assert.DoesNotContain("Unhandled exception", run.Stderr);
    }

    [Fact]
    public void A_display_that_does_not_answer_is_reported_not_crashed_on()
    {
        // DISPLAY is set but names a display number where no server is expected, so the failure
        // comes from opening it and not from a missing variable.
        var run = DecantProcess.Run(["--frames", "5", "--data-dir", _data], env => env["DISPLAY"] = ":213");

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("cannot open the display ':213'", run.Stderr);
    }

    [WindowFact(Needs = "xdotool")]
    public void Closing_the_window_quits_through_the_normal_ending_and_the_game_saves()
    {
        string? failure = null;
        var run = DecantProcess.Run(["--data-dir", _data], environment: null, whenStderrSays: "scene Balls started", then: pid =>
        {
            try
            {
                X11Client.RequestClose(FindWindow(pid));
            }
            catch (Exception e)
            {
                failure = e.ToString();
                DecantProcess.Signal(pid, "KILL");
            }
        });

        // Checked before the exit code: after a failed callback the game was killed, and its code
        // would hide the real cause.
        Assert.Null(failure);
        Assert.True(run.ExitCode == 0, run.Stderr);
        Assert.True(File.Exists(Path.Combine(_data, "preferences.json")), "the game saves when the window closes");
    }

    [WindowTheory(Needs = "xdotool")]
    [InlineData("focus lost")]
    [InlineData("minimised")]
    public void Leaving_the_window_reaches_the_game_which_saves_while_still_running(string how)
    {
        var saves = Path.Combine(_data, "preferences.json");
        // Null until the callback gets that far; the assertions below fail on null, so a step that
        // was never reached cannot pass.
        bool? writtenWhileLooking = null, savedAfter = null;
        string? failure = null;
        var run = DecantProcess.Run(["--data-dir", _data], environment: null, whenStderrSays: "scene Balls started", then: pid =>
        {
            try
            {
                var window = FindWindow(pid);
                X11Client.Focus(window);
                // The start's own changes (the launch count) are written within a moment; after that a player
                // who only looks at the table changes nothing worth a write, so the file stays away.
                SpinWait.SpinUntil(() => File.Exists(saves), TimeSpan.FromSeconds(10));
                Thread.Sleep(500);
                // With the file from the start gone, a file seen later must come from a new write:
                // first none may appear for 1.5 seconds, then one must appear once the window is
                // left.
                File.Delete(saves);
                Thread.Sleep(1500);
                writtenWhileLooking = File.Exists(saves);
                if (how == "minimised") X11Client.SetMinimised(window, true);
                else X11Client.Focus(null);
                // Measured before the close request, because closing saves as well and would hide
                // a game that ignored the lost focus.
                savedAfter = SpinWait.SpinUntil(() => File.Exists(saves), TimeSpan.FromSeconds(10));
                if (how == "minimised") X11Client.SetMinimised(window, false);
                X11Client.RequestClose(window);
            }
            catch (Exception e)
            {
                failure = e.ToString();
                DecantProcess.Signal(pid, "KILL");
            }
        });

        Assert.Null(failure);
        Assert.True(run.ExitCode == 0, run.Stderr);
        Assert.False(writtenWhileLooking, "nothing is written while the player only looks at the table");
        Assert.True(savedAfter, $"the game saves when its window is {how}");
    }

    [WindowFact(Needs = "xdotool")]
    public void A_window_destroyed_from_outside_after_a_move_ends_with_one_line_and_the_game_saved()
    {
        var saves = Path.Combine(_data, "preferences.json");
        string? failure = null;
        var run = DecantProcess.Run(["--data-dir", _data], environment: null, whenStderrSays: "scene Balls started", then: pid =>
        {
            try
            {
                var window = FindWindow(pid).ToString(CultureInfo.InvariantCulture);
                Thread.Sleep(300);
                // The first level: its full tube onto the empty one.
                foreach (var x in new[] { "200", "340" })
                {
                    // Each click is waited for before the next is sent, so the source tube is
                    // chosen first and the target second.
                    using var click = Tool.Start("xdotool", "mousemove", "--window", window, x, "480", "click", "1");
                    click.WaitForExit();
                    Thread.Sleep(100);
                }
                // Destroys the window outright, where RequestClose asks the game to close it. That
                // is why this run is expected to end with 1 and not 0.
                using var close = Tool.Start("xdotool", "windowclose", window);
                close.WaitForExit();
            }
            catch (Exception e)
            {
                failure = e.ToString();
                DecantProcess.Signal(pid, "KILL");
            }
        });

        Assert.Null(failure);
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("decant: the window was closed from outside the game", run.Stderr);
        // Xlib's default error handler prints this text and ends the process, which would leave no
        // chance to save.
        Assert.DoesNotContain("X Error", run.Stderr);
        Assert.True(File.Exists(saves), "the game saves as its window goes");
    }

    [WindowFact(Needs = "xdotool")]
    public void F12_saves_a_picture_in_the_pictures_folder_and_says_where()
    {
        var pictures = Path.Combine(_data, "pictures");
        // An empty folder of its own as the working directory, so a picture or any other file
        // written to the wrong place shows up in the last assertion.
        var workingFolder = Directory.CreateDirectory(Path.Combine(_data, "cwd")).FullName;
        string? failure = null;
        var run = DecantProcess.Run(["--data-dir", _data], env => env["XDG_PICTURES_DIR"] = pictures,
            whenStderrSays: "scene Balls started", then: pid =>
            {
                try
                {
                    var window = FindWindow(pid);
                    var folder = Path.Combine(pictures, "Decant");
                    // The key goes to the focused window; another test's window may take the focus meanwhile.
                    var saved = false;
                    // Up to ten attempts, each with 200 ms for the focus to settle and up to a
                    // second for a picture, so about twelve seconds at worst.
                    for (var attempt = 0; attempt < 10 && !saved; attempt++)
                    {
                        X11Client.Focus(window);
                        Thread.Sleep(200);
                        using (var key = Tool.Start("xdotool", "key", "F12")) key.WaitForExit();
                        saved = SpinWait.SpinUntil(() => Directory.Exists(folder) && Directory.GetFiles(folder, "*.png").Length > 0,
                            TimeSpan.FromSeconds(1));
                    }
                    // Recorded and not thrown, so the window is still closed normally below and
                    // the game is not killed.
                    if (!saved)
                        failure = "no picture appeared";
                    X11Client.RequestClose(window);
                }
                catch (Exception e)
                {
                    failure = e.ToString();
                    DecantProcess.Signal(pid, "KILL");
                }
            }, workingDirectory: workingFolder);

        Assert.Null(failure);
        Assert.True(run.ExitCode == 0, run.Stderr);
        // A repeated key press may leave more than one picture, so the first by name is taken and
        // looked up in the output.
        var picture = Directory.GetFiles(Path.Combine(pictures, "Decant")).Order(StringComparer.Ordinal).First();
        Assert.Contains($"picture saved to {picture}", run.Stderr);
        var image = PngImage.Read(File.ReadAllBytes(picture));
        Assert.Equal((540, 960), (image.Width, image.Height));
        Assert.Empty(Directory.GetFileSystemEntries(workingFolder));
    }

    private static ulong FindWindow(int pid) => GameWindow.Of(pid);

    [WindowFact]
    public void The_screenshot_is_the_window_as_drawn()
    {
        var shot = Path.Combine(_data, "shot.png");

        var run = DecantProcess.Run(["--frames", "60", "--screenshot", shot, "--data-dir", _data]);

        Assert.True(run.ExitCode == 0, run.Stderr);
        var image = PngImage.Read(File.ReadAllBytes(shot));
        Assert.Equal((540, 960), (image.Width, image.Height));
        // Turns a running index into a position, row by row: with a width of 540, index 541 is
        // column 1 of row 1.
        var pixels = Enumerable.Range(0, image.Width * image.Height).Select(i => image.PixelAt(i % image.Width, i / image.Width)).ToArray();
        // The lowest byte is alpha, so every pixel must be fully opaque.
        Assert.All(pixels, p => Assert.Equal(0xFFu, p & 0xFF));
        // With alpha masked off, at least one pixel must be something other than black.
        Assert.Contains(pixels, p => (p & 0xFFFFFF00) != 0);
        // The scene draws its field over the background: one colour everywhere means nothing reached the picture.
        Assert.True(pixels.Distinct().Count() > 1, "the screenshot is a single colour");
    }
}
