using Develop.LevelExport;
using Platform.Assets;
using Platform.Storage;

namespace Develop.Solutions;

/// <summary>
/// <c>decant solve-levels [--count N] [--out FILE] [--data-dir DIR] [--check]</c>: solves levels 0 to N − 1 as
/// the player whose save lies in the data folder is dealt them (a new player without one), on every core,
/// and writes them as the stored-solutions asset. With <c>--check</c> it writes nothing and instead replays
/// every stored solution of the file on its dealt table.
/// </summary>
public static class SolveLevelsCommand
{
    public const string Name = "solve-levels";
    public const string FileName = "SolutionDatabaseAssets.json";
    public const int DefaultCount = 10_000;

    public const string Usage =
        """
        Usage: decant solve-levels [--count N] [--out FILE] [--data-dir DIR] [--check]

        Solves levels 0 to N-1 as they are dealt and writes the stored-solutions asset.

          --count N        how many levels (default 10000)
          --out FILE       the file to write, or with --check to read (default
                           SolutionDatabaseAssets.json in the data folder)
          --data-dir DIR   the data folder (default $XDG_DATA_HOME/decant, else ~/.local/share/decant);
                           the save in it decides which generator deals the levels
          --check          replay every stored solution of the file on its dealt table instead
          --help           show this help
        """;

    public static int Run(string[] args, TextWriter stdout, TextWriter stderr) => Run(args, stdout, stderr, new AssetLoader());

    public static int Run(string[] args, TextWriter stdout, TextWriter stderr, AssetLoader assets) =>
        LevelCommandRun.Run(Command, args, stdout, stderr, assets, (options, services, path) =>
            options.Switches.Contains("--check")
                ? Check(services, path, options.Count, stdout, stderr)
                : Write(services, path, options.Count, stdout, stderr));

    private static int Write(LevelExportServices services, string path, int count, TextWriter stdout, TextWriter stderr)
    {
        var (solutions, unsolved) = LevelSolutions.Solve(services.Levels, count);
        var kind = OutputFile.Write(path, stream => LevelSolutions.Write(stream, solutions));
        // Into standard output or a pipe the solutions are the output: the summary goes beside them.
        (kind == EFileKind.Special ? stderr : stdout).WriteLine($"Solved {count - unsolved.Count} of {count} levels into {path}");
        if (unsolved.Count == 0) return 0;
        stderr.WriteLine($"decant {Name}: no win found for level(s) {string.Join(", ", unsolved.Take(50))}; their entries are empty.");
        return 1;
    }

    private static int Check(LevelExportServices services, string path, int count, TextWriter stdout, TextWriter stderr)
    {
        var stored = new AssetLoader(Path.GetDirectoryName(path)).Load<SolutionDatabaseAssets>(Path.GetFileName(path));
        var failures = LevelSolutions.Check(services.Levels, stored, count);
        foreach (var (level, reason) in failures.Take(50)) stderr.WriteLine($"level {level}: {reason}");
        stdout.WriteLine($"{count - failures.Count} of {count} stored solutions win their dealt tables ({path})");
        return failures.Count == 0 ? 0 : 1;
    }

    private static readonly LevelCommandInfo Command = new(Name, Usage, DefaultCount, FileName, "--check");
}
