using System.ComponentModel;
using System.Diagnostics;

namespace Platform.Text;

/// <summary>
/// Finds TrueType files through fontconfig (<c>fc-match</c>, run with an argument list and no shell),
/// falling back to the usual DejaVu locations, and last to the copy a package carries beside the game (Windows
/// and macOS have no fontconfig and no DejaVu of their own).
/// </summary>
public sealed class FontLocator
{
    /// <summary>The folder beside the game's files where a package puts the fonts it carries.</summary>
    public static readonly string BundledFolder = Path.Combine(AppContext.BaseDirectory, "fonts");

    public static readonly string[] RegularFallbacks =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/local/share/fonts/DejaVuSans.ttf",
        Path.Combine(BundledFolder, "DejaVuSans.ttf"),
    ];

    public static readonly string[] BoldFallbacks =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans-Bold.ttf",
        "/usr/local/share/fonts/DejaVuSans-Bold.ttf",
        Path.Combine(BundledFolder, "DejaVuSans-Bold.ttf"),
    ];

    // Fonts do not change while the game runs; asking fontconfig once per pattern is enough.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, string?> FaceAnswers = new(StringComparer.Ordinal);

    private readonly Func<string, string?> _fcMatch;
    private readonly Func<string, bool> _exists;
    private readonly Func<string, string?> _fcFace;
    private readonly Func<string, string?>? _fcSorted;

    public FontLocator() : this(p => RunFcMatch(p, "%{file}"), File.Exists,
        p => FaceAnswers.GetOrAdd(p, static q => RunFcMatch(q, "%{file}\n%{index}\n%{family}")),
        p => RunFcMatch("fc-match", p, "%{file}\t%{family}\t%{style}\n", FcMatchTimeout, sorted: true))
    { }

    /// <param name="fcMatch">Answers a fontconfig pattern with a file path (null: no answer).</param>
    /// <param name="exists">Whether a file exists.</param>
    /// <param name="fcFace">Answers a family with three lines: file, face index and family names (null: no answer).</param>
    /// <param name="fcSorted">Answers a pattern with fontconfig's sorted list, a line of file, families and styles
    /// (tab-separated) per font, best first (null: no answer).</param>
    public FontLocator(Func<string, string?> fcMatch, Func<string, bool> exists, Func<string, string?>? fcFace = null,
        Func<string, string?>? fcSorted = null)
    {
        _fcMatch = fcMatch;
        _exists = exists;
        _fcFace = fcFace ?? (_ => null);
        _fcSorted = fcSorted;
    }

    /// <summary>
    /// The regular and bold files of a family from one question to fontconfig: its best match, and the first
    /// upright bold face of the same family in its sorted list. Null when the best match is no usable file or
    /// the family has no bold face there; <see cref="Locate"/> then asks for each face.
    /// </summary>
    public (string Regular, string Bold)? LocateRegularAndBold(string family)
    {
        if (_fcSorted?.Invoke(family) is not { } answer) return null;
        string? regular = null, regularFamily = null;
        foreach (var line in answer.Split('\n'))
        {
            var fields = line.Split('\t');
            if (fields.Length < 3) continue;
            var (file, families, styles) = (fields[0], fields[1].Split(',')[0].Trim(), fields[2].Split(','));
            if (regular == null)
            {
                if (!IsTrueType(file) || !_exists(file)) return null;
                (regular, regularFamily) = (file, families);
                continue;
            }
            var upright = !styles.Any(st => st.Contains("Oblique", StringComparison.OrdinalIgnoreCase)
                                            || st.Contains("Italic", StringComparison.OrdinalIgnoreCase));
            if (families == regularFamily && upright && styles.Any(st => st.Trim().Equals("Bold", StringComparison.OrdinalIgnoreCase))
                && IsTrueType(file) && _exists(file))
                return (regular, file);
        }
        return null;
    }

    /// <summary>
    /// The file and face of an installed font of <paramref name="family"/>, or null when fontconfig has
    /// only another family to offer in its place.
    /// </summary>
    public (string Path, int FaceIndex)? FindFamily(string family)
    {
        var answer = _fcFace(family);
        if (answer == null) return null;
        var lines = answer.Split('\n');
        if (lines.Length < 3 || !IsTrueType(lines[0]) || !_exists(lines[0])) return null;
        if (!int.TryParse(lines[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var index))
            return null;
        var names = lines[2].Split(',');
        return names.Any(n => string.Equals(n.Trim(), family, StringComparison.OrdinalIgnoreCase)) ? (lines[0], index) : null;
    }

    /// <summary>The file for a fontconfig pattern such as "DejaVu Sans:style=Bold", else the first fallback that exists.</summary>
    public string Locate(string pattern, IReadOnlyList<string> fallbacks)
    {
        var tried = new List<string>();
        var answer = _fcMatch(pattern);
        tried.Add(answer == null ? $"fc-match '{pattern}' (no answer)" : $"fc-match '{pattern}' -> {answer}");
        if (answer != null && IsTrueType(answer) && _exists(answer)) return answer;
        foreach (var path in fallbacks)
        {
            tried.Add(path);
            if (_exists(path)) return path;
        }
        throw new FontNotFoundException(pattern, tried);
    }

    private static bool IsTrueType(string path) =>
        path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)
        || path.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase);

    /// <summary>How long fontconfig may take, counted from the start of the call: a hung helper must not hang the start.</summary>
    public static readonly TimeSpan FcMatchTimeout = TimeSpan.FromSeconds(5);

    private static string? RunFcMatch(string pattern, string format) => RunFcMatch("fc-match", pattern, format, FcMatchTimeout);

    private static string? RunFcMatch(string program, string pattern, string format, TimeSpan timeout, bool sorted) =>
        RunFcMatch(program, sorted ? ["-s", "--format=" + format, pattern] : ["--format=" + format, pattern], timeout);

    /// <summary>
    /// Runs <paramref name="program"/> as fontconfig's matcher. The whole call, reading included, ends within
    /// <paramref name="timeout"/> of its start: the output is read while waiting, so a helper that stalls, or
    /// leaves a child holding its output open, is given up on time and killed with its children.
    /// </summary>
    internal static string? RunFcMatch(string program, string pattern, string format, TimeSpan timeout) =>
        RunFcMatch(program, ["--format=" + format, pattern], timeout);

    private static string? RunFcMatch(string program, string[] arguments, TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        var info = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in arguments) info.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(info);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            var left = timeout - clock.Elapsed;
            // Fonts are looked up once, before the first frame (in the app, on a start-up worker), and every wait
            // is bounded by the timeout; the output is read only once both streams have ended.
#pragma warning disable RS0030
            if (left <= TimeSpan.Zero || !process.WaitForExit(left) || !Task.WhenAll(output, errors).Wait(Remaining(timeout, clock)))
            {
                process.Kill(entireProcessTree: true);
                return null;
            }
            var path = output.Result.Trim();
#pragma warning restore RS0030
            return process.ExitCode == 0 && path.Length > 0 ? path : null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }

    private static TimeSpan Remaining(TimeSpan timeout, Stopwatch clock) =>
        timeout > clock.Elapsed ? timeout - clock.Elapsed : TimeSpan.Zero;
}
