using System.ComponentModel;
using System.Diagnostics;

namespace Platform.Text;

/// <summary>
/// Finds TrueType files through fontconfig (<c>fc-match</c>, run with an argument list and no shell),
/// falling back to the usual DejaVu locations.
/// </summary>
public sealed class FontLocator
{
    public static readonly string[] RegularFallbacks =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/local/share/fonts/DejaVuSans.ttf",
    ];

    public static readonly string[] BoldFallbacks =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans-Bold.ttf",
        "/usr/local/share/fonts/DejaVuSans-Bold.ttf",
    ];

    private readonly Func<string, string?> _fcMatch;
    private readonly Func<string, bool> _exists;

    public FontLocator() : this(RunFcMatch, File.Exists) { }

    /// <param name="fcMatch">Answers a fontconfig pattern with a file path (null: no answer).</param>
    /// <param name="exists">Whether a file exists.</param>
    public FontLocator(Func<string, string?> fcMatch, Func<string, bool> exists)
    {
        _fcMatch = fcMatch;
        _exists = exists;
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
        path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    private static string? RunFcMatch(string pattern)
    {
        var info = new ProcessStartInfo("fc-match")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.ArgumentList.Add("--format=%{file}");
        info.ArgumentList.Add(pattern);
        try
        {
            using var process = Process.Start(info);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEnd();
            process.StandardError.ReadToEnd();
            if (!process.WaitForExit(5000))
            {
                process.Kill();
                return null;
            }
            var path = output.Trim();
            return process.ExitCode == 0 && path.Length > 0 ? path : null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
