namespace Platform.Storage;

/// <summary>
/// Replaces one file again and again as <see cref="AtomicFile"/> does (a crash at any moment leaves the old or
/// the new content, and the rename survives a power cut), with the names it needs made once: the save written
/// after every move makes no strings and no stream.
/// </summary>
public sealed class AtomicFileWriter
{
    private readonly string _path;
    private readonly string _folder;
    private readonly byte[] _nativeFolder;
    private readonly string _temporary;

    public AtomicFileWriter(string path)
    {
        _path = System.IO.Path.GetFullPath(path);
        _folder = System.IO.Path.GetDirectoryName(_path) ?? ".";
        _nativeFolder = FolderSync.NativePath(_folder);
        // One name for the life of the writer: the process id and a random part keep it apart from every other
        // writer's, and a write that failed removes it.
        _temporary = AtomicFile.TemporaryName(_path);
    }

    public string Path => _path;

    /// <summary>Replaces the file with <paramref name="bytes"/>; makes its folder when it is missing.</summary>
    public void Write(ReadOnlySpan<byte> bytes)
    {
        if (!Directory.Exists(_folder)) Directory.CreateDirectory(_folder);
        try
        {
            using (var handle = File.OpenHandle(_temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                RandomAccess.Write(handle, bytes, 0);
                RandomAccess.FlushToDisk(handle);
            }
            File.Move(_temporary, _path, overwrite: true);
        }
        catch
        {
            AtomicFile.TryDelete(_temporary);
            throw;
        }
        _ = FolderSync.Flush(_nativeFolder);
    }
}
