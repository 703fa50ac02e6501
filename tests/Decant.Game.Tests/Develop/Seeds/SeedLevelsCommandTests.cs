/*
 * Runs the seed command on a temporary copy of the gradient settings and checks which seeds it
 * adds, what it reports and what it leaves alone. Asset builds the file with a chosen seeds table,
 * Run points the command at it, and Deal rebuilds single levels so that the tests can judge the
 * seeds themselves. Two searches serve as judges: LevelSolver shows that a table can be won, a
 * breadth-first search that it cannot. Exit code 0 means nothing is left to complain about, 1 a
 * bad entry, an unwinnable level or an unusable asset, and 2 refused arguments.
 */
using Decant.Game.Tests.Game.Core.Levels;
using Decant.Game.Tests.Support;
using Develop.Seeds;
using Game.Core.Levels;
using Platform.Assets;

namespace Decant.Game.Tests.Develop.Seeds;

public sealed class SeedLevelsCommandTests : IDisposable
{
    /// <summary>
    /// Must stay above Head, which is cut from this text: static initializers run in textual order,
    /// so Head would otherwise find null here.
    /// </summary>
    private static readonly string AuthoredText =
        File.ReadAllText(Path.Combine(LevelFixtures.Assets.Directory, nameof(LevelsGradientSettings) + ".json"));

    private readonly string _folder = Directory.CreateTempSubdirectory("decant-seeds-").FullName;
    private readonly StringWriter _stdout = new();
    private readonly StringWriter _stderr = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string AssetPath => Path.Combine(_folder, "LevelsGradientSettings.json");

    /// <summary>
    /// Adds --out to each run, so the command works on the temporary copy and not on the asset the
    /// fixtures load.
    /// </summary>
    private int Run(params string[] args) => SeedLevelsCommand.Run([.. args, "--out", AssetPath], _stdout, _stderr);

    /// <summary>The authored asset up to its seeds table.</summary>
    private static readonly string Head =
        AuthoredText[..(AuthoredText.IndexOf("\"Seeds\": ", StringComparison.Ordinal) + "\"Seeds\": ".Length)];

    /// <summary>The authored asset up to its seeds table, then the given entries in the authored layout.</summary>
    private static string Asset(IEnumerable<(int Number, int Seed)> entries)
    {
        // The tests compare whole files, so order and white space matter. Numbers and seeds go
        // into two parallel columns, sorted by level number; an empty table gives '[]' for both.
        var sorted = entries.OrderBy(e => e.Number).ToArray();
        static string Column(IEnumerable<int> values) =>
            values.Any() ? "[\n      " + string.Join(",\n      ", values) + "\n    ]" : "[]";
        return Head + "{\n    \"Number\": " + Column(sorted.Select(e => e.Number)) + ",\n    \"Seed\": " +
               Column(sorted.Select(e => e.Seed)) + "\n  }\n}\n";
    }

    private static (int Number, int Seed)[] AuthoredEntries() =>
        LevelFixtures.AuthoredGradient().Seeds.Select(e => (e.Number, e.Seed)).ToArray();

    /// <summary>The level from the given seed, else from its own drawn one (whatever the shipped table says).</summary>
    private static Level Deal(int number, int? seed = null)
    {
        var info = new LevelInfoGeneratorNew(LevelFixtures.AuthoredGradient()).Generate(number);
        info.Seed = seed ?? LevelInfoGeneratorNew.DrawnSeed(number);
        return LevelFixtures.Builder().Build(number, info);
    }

    /// <summary>
    /// Null from the solver is not taken as proof that a table is lost. That needs
    /// ProvenUnwinnable, whose own search returns a negative distance when no win can be reached.
    /// </summary>
    private static bool Winnable(Level level) => LevelSolver.Solve(level) != null;

    private static bool ProvenUnwinnable(Level level) =>
        BreadthFirst.Distance(LevelSolver.Deal(level).Select(t => t.ToArray()).ToArray(), level.BarrelSize) < 0;

    [Fact]
    public void From_an_empty_table_the_rule_picks_exactly_the_authored_seeds_in_the_authored_layout()
    {
        File.WriteAllText(AssetPath, Asset([]));

        var code = Run("--from", "300", "--count", "700");

        Assert.Equal(0, code);
        // --from 300 with --count 700 covers levels 300 to 999.
        var expected = AuthoredEntries().Where(e => e.Number is >= 300 and < 1000).ToArray();
        Assert.NotEmpty(expected);
        Assert.Equal(Asset(expected), File.ReadAllText(AssetPath));
        Assert.Contains($"Added {expected.Length} seeds", _stdout.ToString());
    }

    [Fact]
    public void New_levels_get_the_first_candidate_a_plain_search_wins_and_entries_stay_as_they_are()
    {
        // An entry outside the range, one inside it that is not the rule's pick, and one whose table cannot be won.
        var fine = FairSeeds.Candidates(10005)[3];
        Assert.True(Winnable(Deal(10005, fine)));
        var bad = LevelInfoGeneratorNew.DrawnSeed(10013);
        Assert.True(ProvenUnwinnable(Deal(10013, bad)));
        (int, int)[] planted = [(360, 1253166724), (10005, fine), (10013, bad)];
        File.WriteAllText(AssetPath, Asset(planted));

        var code = Run("--from", "10000", "--count", "100");

        // The planted entry for 10013 alone makes the run end with 1; the new seeds are still
        // written.
        Assert.Equal(1, code);
        Assert.Contains("entries of level(s) 10013 deal tables the solver does not win (kept as they are)", _stderr.ToString());
        var written = AssetLoader.Parse<LevelsGradientSettings>(File.ReadAllText(AssetPath), "written").Seeds
            .ToDictionary(e => e.Number, e => e.Seed);
        foreach (var (number, seed) in planted)
            Assert.Equal(seed, written[number]);
        var added = 0;
        for (var n = 10000; n < 10100; n++)
        {
            // These two have planted entries, checked above, so the rule for new seeds does not
            // apply to them.
            if (n is 10005 or 10013) continue;
            if (Winnable(Deal(n)))
            {
                Assert.False(written.ContainsKey(n), $"level {n} can be won as dealt, yet it was given a seed");
                continue;
            }
            Assert.True(ProvenUnwinnable(Deal(n)), $"level {n}: neither search decides it");
            Assert.True(written.TryGetValue(n, out var chosen), $"level {n} cannot be won and has no seed");
            var candidates = FairSeeds.Candidates(n);
            var draw = Array.IndexOf(candidates, chosen);
            Assert.True(draw >= 0, $"level {n}: seed {chosen} is none of its candidates");
            Assert.True(Winnable(Deal(n, chosen)), $"level {n}: seed {chosen} deals a table no search wins");
            // The choice must be the first winnable candidate. If the seed is candidate 2,
            // candidates 0 and 1 must both be proven unwinnable.
            for (var k = 0; k < draw; k++)
                Assert.True(ProvenUnwinnable(Deal(n, candidates[k])), $"level {n}: candidate {k} can be won, yet a later one was taken");
            added++;
        }
        // Guards against passing on a range where hardly any level needs a seed.
        Assert.True(added >= 3, $"only {added} levels of the range needed a seed; the range shows little");
        // The three planted entries plus the added ones account for the whole table, so nothing
        // was written for levels outside the range.
        Assert.Equal(planted.Length + added, written.Count);
        // Everything but the seeds table is as authored.
        Assert.StartsWith(Head, File.ReadAllText(AssetPath));
    }

    [Fact]
    public void A_second_run_over_its_own_output_changes_nothing()
    {
        File.WriteAllText(AssetPath, Asset([]));
        Assert.Equal(0, Run("--from", "10000", "--count", "60"));
        var first = File.ReadAllBytes(AssetPath);
        // Rewriting identical bytes would pass the content check but move the write time.
        var stamp = File.GetLastWriteTimeUtc(AssetPath);
        // The writer accumulates over runs, so it is emptied to make sure the message below comes
        // from the second run.
        _stdout.GetStringBuilder().Clear();

        var code = Run("--from", "10000", "--count", "60");

        Assert.Equal(0, code);
        Assert.Equal(first, File.ReadAllBytes(AssetPath));
        Assert.Equal(stamp, File.GetLastWriteTimeUtc(AssetPath));
        Assert.Contains("No level needs a new seed", _stdout.ToString());
    }

    /// <summary>
    /// Columns: name, planted entries, exit code and expected message. Level 10013 lies outside the
    /// checked range of 9500 to 9999 and is still reported, because entries are checked wherever
    /// they lie. With an empty table, level 9999, the last of the range, shows up as unwinnable.
    /// </summary>
    public static TheoryData<string, (int, int)[], int, string> CheckCases() => new()
    {
        // The authored entries of the range's end, and the range they cover: nothing left.
        { "covered", AuthoredEntries().Where(e => e.Number >= 9500 && e.Number < 10000).ToArray(), 0, "" },
        { "bad entry", [(10013, LevelInfoGeneratorNew.DrawnSeed(10013))], 1, "entry for level 10013: the solver proves its table unwinnable" },
        { "uncovered", [], 1, "level 9999: the solver proves its table unwinnable" },
    };

    [Theory]
    [MemberData(nameof(CheckCases))]
    public void Check_reports_entries_and_levels_the_solver_does_not_win_and_writes_nothing(
        string name, (int, int)[] entries, int exit, string told)
    {
        File.WriteAllText(AssetPath, Asset(entries));
        var before = File.ReadAllText(AssetPath);

        var code = Run("--check", "--from", "9500", "--count", "500");

        Assert.True(exit == code, $"{name}: exit {code}; {_stderr}");
        Assert.Equal(before, File.ReadAllText(AssetPath));
        Assert.Contains($"of {entries.Length} seeds-table entries deal a table the solver wins", _stdout.ToString());
        if (exit == 0)
            Assert.Contains("500 of 500 generated levels won, 0 proven unwinnable, 0 undecided", _stdout.ToString());
        else
            Assert.Contains(told, _stderr.ToString());
    }

    /// <summary>
    /// Run appends --out, so a lone '--from' is followed by another option, which must not be taken
    /// as its number.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--from", "3", "--from=4" }, "--from is given twice")]
    [InlineData(new[] { "--from", "-1" }, "--from needs a whole number of at least 0, got '-1'")]
    [InlineData(new[] { "--from" }, "--from needs a number")]
    [InlineData(new[] { "--count", "0" }, "--count needs a whole number of at least 1, got '0'")]
    [InlineData(new[] { "--data-dir", "/tmp" }, "--data-dir does not apply")]
    [InlineData(new[] { "--check=no" }, "unknown option '--check=no'")]
    public void Nonsense_is_refused_with_exit_code_two_and_the_asset_is_not_touched(string[] args, string message)
    {
        File.WriteAllText(AssetPath, Asset([]));

        var code = Run(args);

        Assert.Equal(2, code);
        Assert.Contains(message, _stderr.ToString());
        Assert.Empty(_stdout.ToString());
        Assert.Equal(Asset([]), File.ReadAllText(AssetPath));
    }

    /// <summary>
    /// Null means that no asset is written at all. The second text is cut off midway, and the third
    /// is complete JSON that the command still cannot use.
    /// </summary>
    [Theory]
    [InlineData(null, "is not there")]
    [InlineData("{ \"TubeCount\": [", "cannot start")]
    [InlineData("{ \"TubeCount\": [], \"TubeSize\": [], \"Seeds\": [] }", "cannot start")]
    public void An_asset_that_cannot_be_used_ends_with_exit_code_one(string? text, string message)
    {
        if (text != null) File.WriteAllText(AssetPath, text);

        var code = Run("--count", "5");

        Assert.Equal(1, code);
        Assert.Contains(message, _stderr.ToString());
        // The text must be unchanged, and a missing asset must not have been created.
        Assert.Equal(text, File.Exists(AssetPath) ? File.ReadAllText(AssetPath) : null);
    }
}
