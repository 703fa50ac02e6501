using Platform.Hosting;

namespace Develop.LevelExport;

/// <summary>
/// The options of the commands that deal levels and write a file of them (<c>export-levels</c>,
/// <c>solve-levels</c>, <c>seed-levels</c>): how many levels, the file, the data folder, help, and the
/// command's own switches and numbers.
/// A value given twice is refused, as on the game's own command line.
/// </summary>
public sealed record LevelCommandOptions(int Count, string? File, string? DataDir, bool Help, IReadOnlySet<string> Switches)
{
    /// <summary>The command's own numbered options that were given (<c>--from</c>), by name.</summary>
    public IReadOnlyDictionary<string, int> Numbers { get; init; } = new Dictionary<string, int>();

    /// <summary>The options, or the reason they are not understood. A leading <paramref name="command"/> is skipped.</summary>
    /// <param name="switches">The command's own options without a value, such as <c>--check</c>.</param>
    public static (LevelCommandOptions? Options, string? Error) Parse(string[] args, string command, int defaultCount,
        params string[] switches) => Parse(args, command, defaultCount, switches, []);

    /// <summary>As above, with the command's own options that take a whole number from 0 up, such as <c>--from</c>.</summary>
    public static (LevelCommandOptions? Options, string? Error) Parse(string[] args, string command, int defaultCount,
        string[] switches, string[] numbered)
    {
        var count = defaultCount;
        var numbers = new Dictionary<string, int>(StringComparer.Ordinal);
        string? file = null, dataDir = null;
        var help = false;
        var on = new HashSet<string>(StringComparer.Ordinal);
        var given = new HashSet<string>(StringComparer.Ordinal);
        var start = args.Length > 0 && args[0] == command ? 1 : 0;
        for (var i = start; i < args.Length; i++)
        {
            var arg = args[i];
            var equals = arg.StartsWith("--", StringComparison.Ordinal) ? arg.IndexOf('=') : -1;
            var name = equals < 0 ? arg : arg[..equals];
            string? inline = equals < 0 ? null : arg[(equals + 1)..];
            if ((name is "--count" or "--out" or "--data-dir" || Array.IndexOf(numbered, name) >= 0) && !given.Add(name))
                return (null, $"{name} is given twice");

            string? Value()
            {
                if (inline != null) return inline.Length > 0 ? inline : null;
                if (i + 1 >= args.Length || args[i + 1].StartsWith("--", StringComparison.Ordinal)) return null;
                return args[++i];
            }

            switch (name)
            {
                case "--help" or "-h" when inline == null:
                    help = true;
                    break;
                case "--count":
                    {
                        if (CountOption.Parse("--count", Value(), out var invalid) is not { } parsed)
                            return (null, invalid);
                        count = parsed;
                        break;
                    }
                case "--out":
                    file = Value();
                    if (string.IsNullOrWhiteSpace(file)) return (null, "--out needs a file name");
                    break;
                case "--data-dir":
                    dataDir = Value();
                    if (string.IsNullOrWhiteSpace(dataDir)) return (null, "--data-dir needs a folder");
                    break;
                case var _ when Array.IndexOf(numbered, name) >= 0:
                    {
                        if (CountOption.Parse(name, Value(), out var invalid, least: 0) is not { } parsed)
                            return (null, invalid);
                        numbers[name] = parsed;
                        break;
                    }
                default:
                    if (inline == null && Array.IndexOf(switches, name) >= 0)
                    {
                        on.Add(name);
                        break;
                    }
                    return (null, $"unknown option '{arg}'");
            }
        }
        return (new LevelCommandOptions(count, file, dataDir, help, on) { Numbers = numbers }, null);
    }
}
