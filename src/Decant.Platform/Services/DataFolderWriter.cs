/*
 * Writes files into one fixed folder, checking the name first and leaving the replacement to
 * AtomicFile.
 */
using Platform.Storage;

namespace Platform.Services;

/// <summary>Writes into one folder, each file replaced atomically.</summary>
public sealed class DataFolderWriter : IDataFolderWriter
{
    private readonly string _folder;

    public DataFolderWriter(string folder) => _folder = Path.GetFullPath(folder);

    public string WriteText(string fileName, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Write(fileName, stream => stream.Write(System.Text.Encoding.UTF8.GetBytes(text)));
    }

    public string Write(string fileName, Action<Stream> write)
    {
        // Must come before Path.Combine, which would drop the folder for a rooted name and keep
        // any '..' that leads out of it.
        FileNames.EnsurePlain(fileName);
        ArgumentNullException.ThrowIfNull(write);
        var path = Path.Combine(_folder, fileName);
        AtomicFile.Write(path, write);
        return path;
    }
}
