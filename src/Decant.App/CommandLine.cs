/*
 * Turns the argument list into an AppOptions record, or into one error text for the first argument
 * it cannot take. Parse walks the list once: Split cuts an inline value from the name, the switch
 * picks the case, and the local function Value fetches a value and moves the loop index past it.
 * Each accepted option replaces the record with a changed copy, while Fail ends the walk at once.
 * Rules that join two options are checked after the loop, so the order of the arguments does not
 * matter to them.
 */
using Platform.Hosting;

namespace Decant.App;

/// <summary>Reads the options of <c>decant</c>; anything it does not know is an error, never ignored.</summary>
public static class CommandLine
{
    /// <summary>
    /// Parse accepts these names in any letter case and passes on the spelling written here. A name
    /// added here is accepted at once, but the error text in Parse and the usage text spell the
    /// names out themselves and must be changed along with it.
    /// </summary>
    public static readonly string[] Scenes = ["Balls", "Water", "WaterAngles", "ConfettiDemo"];

    /// <summary>
    /// Written by hand, not built from the switch in Parse, so a new option has to be added in
    /// both. The closing quotes set the left margin: their indentation is cut from every line of
    /// text.
    /// </summary>
    public const string Usage =
        """
        Usage: decant [options]
               decant export-levels [--count N] [--out FILE] [--data-dir DIR]
               decant solve-levels [--count N] [--out FILE] [--data-dir DIR] [--check]
               decant seed-levels [--from N] [--count N] [--out FILE] [--check]

        Options:
          --scene Balls|Water   the scene to start in (default: the mode played last,
                                else Balls); WaterAngles opens the tool that tunes
                                how far water tubes tilt, ConfettiDemo previews the
                                confetti shows
          --data-dir DIR        keep saved data in DIR instead of the user's data folder
          --assets DIR          read the authored assets from DIR (edit levels live
                                with --develop: --assets assets, from the repository)
          --headless            run without a window (no display needed)
          --frames N            run N frames, then quit
          --fast                run frames one after another without waiting (each is
                                still a 60th of a second of game time); a headless run
                                otherwise keeps the window's pace
          --screenshot FILE     after the last frame, write it as a PNG to FILE
          --develop             turn on the development tools (console, level keys)
          --solutions           with --develop: play stored solutions back
          --cheats              with --develop: the cheat keys and their on-screen log
          --autoplay N          play N levels from the current progress by taps (as fast
                                as frames allow), a line per level and a summary
          --ads NET=HOW,...     how the simulated ad networks answer: NET is admob or
                                unityads, HOW is fill (default), nofill or offline
          --version             show the version and the commit it was built from
          --help                show this help

        Commands:
          export-levels         write the levels as they are dealt, one JSON line each
                                (see 'decant export-levels --help')
          solve-levels          solve the levels and write the stored solutions
                                (see 'decant solve-levels --help')
          seed-levels           give unwinnable generated levels a seed that deals a
                                winnable table (see 'decant seed-levels --help')
        """;

    /// <summary>The options, or the reason the arguments are not understood.</summary>
    public static (AppOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var options = new AppOptions();
        // Add returns false for a name already in the set, which is how a repeat is noticed:
        // "--frames 5 --frames=9" fails at the second name, before its value is read.
        var given = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = Split(args[i]);
            // An option with a value given twice is two wishes: neither silently wins.
            if (name is "--scene" or "--data-dir" or "--frames" or "--ads" or "--screenshot" && !given.Add(name))
                return Fail($"{name} is given twice");
            // Gives the value from "--name=value" or from the next argument, and null when there
            // is none. An empty inline value ("--scene=") counts as none. Taking the next argument
            // advances the loop's own index, so a case must call this only once, or it would
            // swallow a further argument.
            string? Value()
            {
                if (inlineValue is not null) return inlineValue.Length > 0 ? inlineValue : null;
                // In "--data-dir --headless" the second word stays an option and the value is
                // missing; a value that does begin with two dashes has to be given inline.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal)) return null;
                return args[++i];
            }

            switch (name)
            {
                // The guard on the flags sends a form such as "--headless=yes" to the default case
                // instead of silently dropping the "yes".
                case "--help" or "-h" when inlineValue is null:
                    options = options with { Help = true };
                    break;
                case "--version" when inlineValue is null:
                    options = options with { Version = true };
                    break;
                case "--headless" when inlineValue is null:
                    options = options with { Headless = true };
                    break;
                case "--fast" when inlineValue is null:
                    options = options with { Unpaced = true };
                    break;
                case "--develop" when inlineValue is null:
                    options = options with { Develop = true };
                    break;
                case "--solutions" when inlineValue is null:
                    options = options with { Solutions = true };
                    break;
                case "--cheats" when inlineValue is null:
                    options = options with { Cheats = true };
                    break;
                case "--scene":
                    {
                        var value = Value();
                        // "--scene WATER" yields "Water". A missing value matches no scene either,
                        // so the failure below tells the two apart by testing value for null.
                        var scene = Scenes.FirstOrDefault(s => string.Equals(s, value, StringComparison.OrdinalIgnoreCase));
                        if (scene is null) return Fail(value is null ? "--scene needs Balls or Water" : $"unknown scene '{value}' (Balls, Water, WaterAngles or ConfettiDemo)");
                        options = options with { Scene = scene };
                        break;
                    }
                case "--assets":
                    {
                        var value = Value();
                        // Only a missing or blank value is refused here; whether the folder exists
                        // is checked in GameRun.Execute.
                        if (string.IsNullOrWhiteSpace(value)) return Fail("--assets needs a folder");
                        options = options with { AssetsDirectory = value };
                        break;
                    }
                case "--data-dir":
                    {
                        var value = Value();
                        if (string.IsNullOrWhiteSpace(value)) return Fail("--data-dir needs a folder");
                        options = options with { DataDirectory = value };
                        break;
                    }
                case "--frames":
                    {
                        // A null result means the count was refused, and the message to show is
                        // then in invalid; otherwise the pattern unwraps the number into frames.
                        if (CountOption.Parse("--frames", Value(), out var invalid) is not { } frames)
                            return Fail(invalid!);
                        options = options with { Frames = frames };
                        break;
                    }
                case "--autoplay":
                    {
                        if (CountOption.Parse("--autoplay", Value(), out var invalid) is not { } levels)
                            return Fail(invalid!);
                        options = options with { Autoplay = levels };
                        break;
                    }
                case "--ads":
                    {
                        var value = Value();
                        if (string.IsNullOrWhiteSpace(value)) return Fail("--ads needs network=behaviour pairs, as in admob=nofill");
                        // A null first part marks the failure, and the second part then holds the
                        // reason.
                        var (ads, error) = Platform.Ads.Simulation.AdSimulationOptions.Parse(value);
                        if (ads is null) return Fail("--ads: " + error);
                        options = options with { Ads = ads };
                        break;
                    }
                case "--screenshot":
                    {
                        var value = Value();
                        if (string.IsNullOrWhiteSpace(value)) return Fail("--screenshot needs a file name");
                        options = options with { ScreenshotPath = value };
                        break;
                    }
                default:
                    // Value has not been called on this path, so args[i] is still the argument at
                    // fault. Stray words end here too: "--headless Water" reports 'Water' as an
                    // unknown option.
                    return Fail(inlineValue is not null && name is "--help" or "-h" or "--headless" or "--fast" or "--develop" or "--solutions" or "--cheats"
                        ? $"{name} takes no value"
                        : $"unknown option '{args[i]}'");
            }
        }
        // Checked once all arguments are read, so "--cheats --develop" is as good as the reverse.
        // With both dependent options given, the message names --solutions.
        if ((options.Solutions || options.Cheats) && !options.Develop)
            return Fail($"{(options.Solutions ? "--solutions" : "--cheats")} needs --develop");
        if (options.Headless && options.ScreenshotPath is not null)
            return Fail("--screenshot needs the window; it cannot be used with --headless");
        return (options, null);
    }

    /// <summary>
    /// Keeps the rule callers rely on: exactly one half of the pair is null, and null options mean
    /// failure.
    /// </summary>
    private static (AppOptions?, string?) Fail(string error) => (null, error);

    /// <summary>
    /// Cuts at the first equals sign only, so "--ads=admob=nofill" gives "--ads" and
    /// "admob=nofill". Arguments without two leading dashes stay whole, and a null value means no
    /// equals sign, unlike the empty text that "--scene=" gives.
    /// </summary>
    private static (string Name, string? Value) Split(string arg)
    {
        if (!arg.StartsWith("--", StringComparison.Ordinal)) return (arg, null);
        var equals = arg.IndexOf('=');
        return equals < 0 ? (arg, null) : (arg[..equals], arg[(equals + 1)..]);
    }
}
