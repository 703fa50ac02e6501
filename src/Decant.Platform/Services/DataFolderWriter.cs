using Platform.Storage;

namespace Platform.Services;

/// <summary>Writes into one folder, each file replaced atomically.</summary>
public sealed class DataFolderWriter : IDataFolderWriter
{
    private readonly string _folder;

    public DataFolderWriter(string folder) => _folder = Path.GetFullPath(folder);

    public string WriteText(string fileName, string text)
    {
        FileNames.EnsurePlain(fileName);
        ArgumentNullException.ThrowIfNull(text);
        var path = Path.Combine(_folder, fileName);
        AtomicFile.WriteAllText(path, text);
        return path;
    }
}
