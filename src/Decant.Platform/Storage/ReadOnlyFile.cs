namespace Platform.Storage;

/// <summary>Reads a file without opening, moving or repairing anything: for tools that look at a save.</summary>
public static class ReadOnlyFile
{
    /// <summary>The file's text, or null when there is no such file; read errors are thrown to the caller.</summary>
    public static string? ReadAllTextOrNull(string path) => File.Exists(path) ? File.ReadAllText(path) : null;
}
