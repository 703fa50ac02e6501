/*
 * Chooses what one call of the command does and returns its exit status: a first argument that
 * names a subcommand hands the rest to that command, and anything else is parsed as options for
 * the help text, the version or a game run.
 */
using Develop.LevelExport;
using Develop.Seeds;
using Develop.Solutions;
using Platform.Hosting;

namespace Decant.App;

/// <summary>The <c>decant</c> command: reads the command line and starts the game or a subcommand.</summary>
public static class DecantApp
{
    /// <summary>
    /// Differs from GameRun.Failure, which is 1, so a script can tell a mistyped command from a
    /// failed run.
    /// </summary>
    public const int UsageError = 2;

    public static int Run(string[] args, TextWriter stdout, TextWriter stderr)
    {
        if (args.Length > 0 && args[0] == LevelExportCommand.Name)
            return LevelExportCommand.Run(args[1..], stdout, stderr);
        if (args.Length > 0 && args[0] == SolveLevelsCommand.Name)
            return SolveLevelsCommand.Run(args[1..], stdout, stderr);
        if (args.Length > 0 && args[0] == SeedLevelsCommand.Name)
            return SeedLevelsCommand.Run(args[1..], stdout, stderr);
        if (args.Length > 0 && args[0] == SpritePaintCommand.Name)
            return SpritePaintCommand.Run(args[1..], stdout, stderr);

        var (options, error) = CommandLine.Parse(args);
        if (options is null)
        {
            stderr.WriteLine($"decant: {error}");
            stderr.WriteLine(CommandLine.Usage);
            return UsageError;
        }
        // Tested before the version, so help wins when both are given.
        if (options.Help)
        {
            stdout.WriteLine(CommandLine.Usage);
            return 0;
        }
        if (options.Version)
        {
            stdout.WriteLine($"decant {AppVersion.Current}");
            return 0;
        }
        return GameRun.Execute(options, stderr);
    }
}
