using Platform.Assets;
using Platform.Storage;

namespace Develop.LevelExport;

/// <summary>
/// <c>decant export-levels [--count N] [--out FILE] [--data-dir DIR]</c>: the level export, runnable without
/// a scene. It deals what the player whose save lies in the data folder is dealt, as the export inside the
/// game does; without a save there (or with <c>--out</c> and no <c>--data-dir</c>) that is a new player.
/// </summary>
public static class LevelExportCommand
{
    public const string Name = "export-levels";

    public const string Usage =
        """
        Usage: decant export-levels [--count N] [--out FILE] [--data-dir DIR]

        Writes levels 0 to N-1 as they are dealt, one JSON line per level.

          --count N        how many levels (default 10000)
          --out FILE       the file to write (default Levels.txt in the data folder)
          --data-dir DIR   the data folder (default $XDG_DATA_HOME/decant, else ~/.local/share/decant);
                           the save in it decides which generator deals the levels
          --help           show this help
        """;

    /// <summary>
    /// Runs the command with the arguments after <c>export-levels</c> (a leading <c>export-levels</c> is
    /// skipped). Returns 0 on success, 1 when an asset cannot be used or the file cannot be written, 2 when
    /// the arguments are wrong.
    /// </summary>
    public static int Run(string[] args, TextWriter stdout, TextWriter stderr) => Run(args, stdout, stderr, new AssetLoader());

    /// <summary>As <see cref="Run(string[], TextWriter, TextWriter)"/>, over the given authored assets.</summary>
    public static int Run(string[] args, TextWriter stdout, TextWriter stderr, AssetLoader assets) =>
        LevelCommandRun.Run(Command, args, stdout, stderr, assets, (options, services, path) =>
        {
            // Line by line into the file: memory stays the same for ten levels or two billion. A file the player
            // names is written as a careful tool writes it: /dev/stdout, a pipe or a link do what they say.
            var kind = OutputFile.Write(path, stream => LevelLines.Write(stream, services.Levels, options.Count));
            // Into a device or a pipe (standard output among them) the levels are the output: the summary goes beside them.
            (kind == EFileKind.Special ? stderr : stdout).WriteLine($"Exported {options.Count} levels to {path}");
            return 0;
        });

    private static readonly LevelCommandInfo Command = new(Name, Usage, LevelValidator.DefaultCount, LevelValidator.FileName);
}
