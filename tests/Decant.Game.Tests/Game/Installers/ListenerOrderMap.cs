/*
 * Turns the written listener order into a dictionary keyed by list and scene, for comparison with
 * the order a booted scene gives. Read works in two passes: it joins continued lines into whole
 * entries, then splits each entry at its colon and commas. Line produces the same format, so a
 * mismatch can be reported as text ready to paste.
 */
namespace Decant.Game.Tests.Game.Installers;

/// <summary>
/// Reads the listener order written in ARCHITECTURE.md: the code block after the <c>listener-order</c> marker, one
/// list per entry, "<c>IInterface, Scene: First, Second, …</c>", an entry going on over indented lines.
/// </summary>
internal static class ListenerOrderMap
{
    private const string Marker = "<!-- listener-order -->";

    public static Dictionary<(string List, string Scene), string[]> Read(string path)
    {
        var lines = File.ReadAllLines(path);
        var start = Array.FindIndex(lines, l => l.Trim() == Marker);
        if (start < 0) throw new InvalidDataException($"{path} has no '{Marker}' block.");
        // The search begins at the marker, so code blocks earlier in the document are ignored.
        var open = Array.FindIndex(lines, start, l => l.StartsWith("```", StringComparison.Ordinal));
        var entries = new List<string>();
        for (var i = open + 1; i < lines.Length && !lines[i].StartsWith("```", StringComparison.Ordinal); i++)
        {
            if (lines[i].Length == 0) continue;
            // An indented line extends the entry before it: "IFoo, Balls: A, B," followed by "
            // C" becomes "IFoo, Balls: A, B, C".
            if (char.IsWhiteSpace(lines[i][0]) && entries.Count > 0) entries[^1] += " " + lines[i].Trim();
            else entries.Add(lines[i].Trim());
        }
        var map = new Dictionary<(string, string), string[]>();
        foreach (var entry in entries)
        {
            var colon = entry.IndexOf(':', StringComparison.Ordinal);
            var head = entry[..colon].Split(',', StringSplitOptions.TrimEntries);
            // Empty names are dropped, so a trailing comma adds no member. A repeated list and
            // scene replaces the earlier entry.
            map[(head[0], head[1])] = entry[(colon + 1)..].Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        }
        return map;
    }

    /// <summary>An entry as the map writes it.</summary>
    public static string Line(string list, string scene, IEnumerable<string> members) => $"{list}, {scene}: {string.Join(", ", members)}";

    public static string RepositoryRoot()
    {
        // Climbs from the test's output folder until a folder holds the solution file, so the
        // result does not depend on the working directory.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Decant.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("The repository root (with Decant.sln) is not above " + AppContext.BaseDirectory);
    }
}
