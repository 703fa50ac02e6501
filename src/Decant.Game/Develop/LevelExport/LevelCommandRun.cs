using Platform.Assets;
using Platform.Logging;
using Platform.Storage;

namespace Develop.LevelExport;

/// <summary>
/// What every command that deals levels does around its own work: it reads its options, answers
/// <c>--help</c> and wrong arguments with its usage (exit 0 and 2), deals levels as the save in the data
/// folder has them dealt, and turns an asset that cannot be used or a file that cannot be read or written
/// into one line naming the command (exit 1).
/// </summary>
public static class LevelCommandRun
{
    /// <param name="command">The command's name, usage, default count, default file and own switches.</param>
    /// <param name="work">
    /// The command's own work, given its options, the dealing services and the file's path: as the player
    /// named it, else the default file in the data folder. Returns the exit code.
    /// </param>
    public static int Run(LevelCommandInfo command, string[] args, TextWriter stdout, TextWriter stderr, AssetLoader assets,
        Func<LevelCommandOptions, LevelExportServices, string, int> work)
    {
        var (options, error) = LevelCommandOptions.Parse(args, command.Name, command.DefaultCount, command.Switches);
        if (error != null)
        {
            stderr.WriteLine($"decant {command.Name}: {error}");
            stderr.WriteLine(command.Usage);
            return 2;
        }
        if (options!.Help)
        {
            stdout.WriteLine(command.Usage);
            return 0;
        }

        try
        {
            // The data folder is only looked at when it is named or when the file goes into it.
            var dataDir = options.File == null || options.DataDir != null ? DataFolder.Resolve(options.DataDir) : null;
            using var services = new LevelExportServices(assets, SaveSnapshot.Read(dataDir, stderr), new Log(stderr));
            // As given: a file the player names is written, and told of, as the player wrote it.
            var path = options.File ?? Path.Combine(dataDir!, command.FileName);
            return work(options, services, path);
        }
        catch (AssetException e)
        {
            stderr.WriteLine($"decant {command.Name}: cannot start: {e.Message}");
            return 1;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            stderr.WriteLine($"decant {command.Name}: {e.Message}");
            return 1;
        }
    }
}
