namespace Platform.Services;

/// <summary>Keeps written files in memory (headless runs, tests); the same names are refused as on disk.</summary>
public sealed class MemoryDataFolderWriter : IDataFolderWriter
{
    public Dictionary<string, string> Files { get; } = new(StringComparer.Ordinal);

    public string WriteText(string fileName, string text)
    {
        FileNames.EnsurePlain(fileName);
        ArgumentNullException.ThrowIfNull(text);
        Files[fileName] = text;
        return fileName;
    }

    public string Write(string fileName, Action<Stream> write)
    {
        FileNames.EnsurePlain(fileName);
        ArgumentNullException.ThrowIfNull(write);
        using var stream = new MemoryStream();
        write(stream);
        Files[fileName] = System.Text.Encoding.UTF8.GetString(stream.GetBuffer(), 0, (int)stream.Length);
        return fileName;
    }
}
