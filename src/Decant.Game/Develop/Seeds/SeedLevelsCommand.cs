/*
 * Turns command arguments into either a search that adds seeds to the gradient asset or a check
 * that only reports. Run parses the arguments, reads the asset's text once and builds the level
 * source from it, then hands over to Write or Check. Both leave the judging to FairSeeds, which
 * works in parallel and calls the progress callback from its workers, and then turn the result
 * into messages and an exit status. The raw text travels beside the parsed settings because Write
 * puts the new table into that text.
 */
using System.Text;
using Develop.LevelExport;
using Game.Common.Configs;
using Game.Core.Installers;
using Game.Core.Levels;
using Game.Core.Solver;
using Platform.Assets;
using Platform.Randomness;
using Platform.Storage;

namespace Develop.Seeds;

/// <summary>
/// <c>decant seed-levels [--from N] [--count N] [--out FILE] [--check]</c>: finds the new generator's levels
/// of a range whose dealt table the solver does not win, picks each a seed by <see cref="FairSeeds"/>' rule and
/// writes them into the seeds table of the gradient asset. With <c>--check</c> it writes nothing and checks
/// that every entry of the table deals a table the solver wins, and which levels of the range it still does not.
/// </summary>
public static class SeedLevelsCommand
{
    public const string Name = "seed-levels";
    public const int DefaultCount = 100_000;
    public const string From = "--from";
    public const string CheckSwitch = "--check";

    /// <summary>The asset in the repository, from its root.</summary>
    public static readonly string DefaultFile = Path.Combine("assets", nameof(LevelsGradientSettings) + ".json");

    /// <summary>
    /// Only totals divisible by this are reported, so a run over fewer levels prints no progress at
    /// all.
    /// </summary>
    private const int ProgressStep = 10_000;
    /// <summary>
    /// Caps how many levels a message or listing names; counts and the exit status still come from
    /// the full lists.
    /// </summary>
    private const int Listed = 50;

    /// <summary>
    /// Goes to standard output for --help and to standard error after an argument error. The
    /// defaults are spelled out in the text, so a change to DefaultCount or DefaultFile has to be
    /// repeated here.
    /// </summary>
    public const string Usage =
        """
        Usage: decant seed-levels [--from N] [--count N] [--out FILE] [--check]

        Finds the levels a new player is dealt (new generator) that the solver cannot win
        (proven unwinnable, or not decided within its budget), picks each a seed that deals a
        winnable table, and adds them to the seeds table of the gradient asset. A level's
        candidates are the draws of a random source seeded with its own seed; the first the
        solver wins is taken. Entries already in the table are kept as they are.

          --from N         the first level (default 0)
          --count N        how many levels (default 100000)
          --out FILE       the gradient asset to read and rewrite (default
                           assets/LevelsGradientSettings.json: run it from the repository)
          --check          write nothing: check that every entry of the seeds table deals a table
                           the solver wins, and list the levels of the range it does not win
          --help           show this help

        Exit status: 0 when every level of the range and every entry is won, 1 when one is not
        (or a file cannot be used), 2 when the arguments are wrong.
        """;

    public static int Run(string[] args, TextWriter stdout, TextWriter stderr) => Run(args, stdout, stderr, new AssetLoader());

    /// <param name="assets">The game's assets the levels are dealt with (tile count, hand-made levels).</param>
    public static int Run(string[] args, TextWriter stdout, TextWriter stderr, AssetLoader assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        // The options may be used only while error is null, which is why each test below looks at
        // error first.
        var (options, error) = LevelCommandOptions.Parse(args, Name, DefaultCount, [CheckSwitch], [From]);
        // The levels are a new player's: no save decides the generator.
        if (error == null && options!.DataDir != null)
            error = "--data-dir does not apply: the seeds table serves the new generator, which every new player gets";
        if (error != null)
        {
            stderr.WriteLine($"decant {Name}: {error}");
            stderr.WriteLine(Usage);
            return 2;
        }
        if (options!.Help)
        {
            stdout.WriteLine(Usage);
            return 0;
        }

        var path = options.File ?? DefaultFile;
        // Without --from the lookup yields 0, the default the usage text promises.
        var from = options.Numbers.GetValueOrDefault(From);
        try
        {
            // A missing file comes back as null rather than as an exception; throwing here sends
            // it to the last handler below, which ends with status 1.
            var text = ReadOnlyFile.ReadAllTextOrNull(path)
                       ?? throw new IOException($"{path} is not there (run from the repository, or name the asset with --out)");
            var settings = AssetLoader.Parse<LevelsGradientSettings>(text, Path.GetFileName(path));
            // Gradients and seeds come from the file at path, but tiles and hand-made levels come
            // from assets. The number of hand-made levels is also the first generated level: with
            // 200 of them, levels 0 to 199 are skipped and judging starts at 200.
            var levels = new NewGeneratorLevels(settings, Builder(assets), assets.Load<LevelsInfoDatabaseAssets>().Levels.Count);
            var progress = Progress(stderr);
            return options.Switches.Contains(CheckSwitch)
                ? Check(levels, settings, from, options.Count, path, progress, stdout, stderr)
                : Write(levels, settings, text, from, options.Count, path, progress, stdout, stderr);
        }
        catch (AssetException e)
        {
            stderr.WriteLine($"decant {Name}: cannot start: {e.Message}");
            return 1;
        }
        catch (Exception e) when (e is NotSupportedException or DecoderFallbackException)
        {
            // DecoderFallbackException derives from ArgumentException, not IOException, so without
            // being named here undecodable bytes would escape the command.
            stderr.WriteLine($"decant {Name}: cannot read {path}: {e.Message}");
            return 1;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            stderr.WriteLine($"decant {Name}: {e.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Seeds that were found are written even when other levels stay unwon, so status 1 does not
    /// mean the file is unchanged.
    /// </summary>
    private static int Write(NewGeneratorLevels levels, LevelsGradientSettings settings, string text, int from, int count,
        string path, Action<int> progress, TextWriter stdout, TextWriter stderr)
    {
        var entries = settings.Seeds.Select(e => e.Number).ToHashSet();
        var search = FairSeeds.Find(levels, entries, from, count, progress);
        // The not-won total also covers levels that already have an entry: 12 not won may be 9
        // given a seed, 1 left without and 2 failing entries.
        stdout.WriteLine(
            $"{Range(from, count)}: {search.Judged} dealt by the generator, {search.Unwinnable.Count + search.Undecided.Count} not won as dealt " +
            $"({search.Unwinnable.Count} proven unwinnable, {search.Undecided.Count} undecided)");
        if (search.Added.Count > 0)
        {
            // Old entries keep their order and come first; the additions follow in rising level
            // order.
            var table = settings.Seeds.Concat(search.Added.Select(p => new LevelSeed { Number = p.Number, Seed = p.Seed })).ToArray();
            var written = SeedsTableText.Replace(text, table);
            // What goes into the file must read back as the same table, through the game's own loader.
            var reread = AssetLoader.Parse<LevelsGradientSettings>(written, Path.GetFileName(path)).Seeds;
            // Equal length plus no unknown pair is the test; order is not compared. If (9, 3) read
            // back as (9, 4), that pair would remain after Except and the throw would come before
            // the file is touched.
            if (reread.Length != table.Length || reread.Select(e => (e.Number, e.Seed)).Except(table.Select(e => (e.Number, e.Seed))).Any())
                throw new FormatException($"the rewritten seeds table of {path} does not read back as written; nothing was written");
            OutputFile.Write(path, stream =>
            {
                // Passing false leaves out the byte order mark.
                var bytes = new UTF8Encoding(false).GetBytes(written);
                stream.Write(bytes);
            });
            // Draws are counted from 0 but shown from 1: picks with draws 0, 0 and 2 read "2 by
            // draw 1, 1 by draw 3".
            var draws = search.Added.GroupBy(p => p.Draw).OrderBy(g => g.Key).Select(g => $"{g.Count()} by draw {g.Key + 1}");
            stdout.WriteLine($"Added {search.Added.Count} seeds ({string.Join(", ", draws)}) into {path}: {table.Length} entries in all");
        }
        else
            stdout.WriteLine($"No level needs a new seed; {path} is left as it was");

        // Both problems are reported before returning, so one run shows them together.
        var ok = true;
        if (search.Left.Count > 0)
        {
            stderr.WriteLine($"decant {Name}: no candidate of {FairSeeds.MaxCandidates} is won for level(s) {List(search.Left)}; they still cannot be won.");
            ok = false;
        }
        if (search.FailingEntries.Count > 0)
        {
            stderr.WriteLine($"decant {Name}: the seeds-table entries of level(s) {List(search.FailingEntries)} deal tables the solver does not win (kept as they are).");
            ok = false;
        }
        return ok ? 0 : 1;
    }

    private static int Check(NewGeneratorLevels levels, LevelsGradientSettings settings, int from, int count, string path,
        Action<int> progress, TextWriter stdout, TextWriter stderr)
    {
        // Entries outside the range are judged too. One inside it that fails is in both result
        // lists, and so can be printed by both loops below.
        var check = FairSeeds.Check(levels, settings.Seeds.Select(e => e.Number).ToHashSet(), from, count, progress);
        foreach (var (level, verdict) in check.FailingEntries.Take(Listed))
            stderr.WriteLine($"entry for level {level}: {Told(verdict)}");
        foreach (var (level, verdict) in check.NotWon.Take(Listed))
            stderr.WriteLine($"level {level}: {Told(verdict)}");
        var unwinnable = check.NotWon.Count(v => v.Verdict == ESolveVerdict.Unsolvable);
        stdout.WriteLine($"{check.Entries - check.FailingEntries.Count} of {check.Entries} seeds-table entries deal a table the solver wins ({path})");
        stdout.WriteLine(
            $"{Range(from, count)}: {check.Judged - check.NotWon.Count} of {check.Judged} generated levels won, " +
            $"{unwinnable} proven unwinnable, {check.NotWon.Count - unwinnable} undecided");
        return check.FailingEntries.Count == 0 && check.NotWon.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The random source has a fixed seed, so it starts from the same state on each run.
    /// </summary>
    private static LevelBuilder Builder(AssetLoader assets) =>
        new(new TilesDatabase(assets.Load<TileConfigs>()), new Engine.Helpers.CollectionsHelper(new RandomSource(1)), new GameConfigs());

    /// <summary>A line on standard error every ten thousand levels, so a long run shows it is moving.</summary>
    private static Action<int> Progress(TextWriter stderr)
    {
        // Workers call back concurrently; the lock keeps their lines from mixing. Each total is
        // handed out once, so no step is printed twice.
        var gate = new object();
        return done =>
        {
            if (done % ProgressStep != 0) return;
            lock (gate) stderr.WriteLine($"decant {Name}: {done} levels judged");
        };
    }

    /// <summary>
    /// The sum is taken as long because from + count may pass int.MaxValue. From 0 with count
    /// 100000 gives "Levels 0-99999", the range asked for, hand-made levels included.
    /// </summary>
    private static string Range(int from, int count) => $"Levels {from}-{(long)from + count - 1}";

    /// <summary>
    /// For 53 levels it names the first 50 and ends with " and 3 more".
    /// </summary>
    private static string List(IReadOnlyList<int> levels) =>
        string.Join(", ", levels.Take(Listed)) + (levels.Count > Listed ? $" and {levels.Count - Listed} more" : "");

    /// <summary>
    /// Callers pass only verdicts of tables that were not won, so the default arm must not be
    /// reached with Solved.
    /// </summary>
    private static string Told(ESolveVerdict verdict) => verdict switch
    {
        ESolveVerdict.Unsolvable => "the solver proves its table unwinnable",
        _ => "the solver cannot decide its table within its budget",
    };
}
