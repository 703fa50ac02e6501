namespace Platform.Storage;

/// <summary>
/// One running game per data folder: an exclusive lock on a lock file in it, held for the life of the
/// process. The operating system lets go of the lock when the process ends however it ends, so the file
/// a killed game leaves behind never blocks the next start.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "decant.lock";

    private readonly FileStream _stream;
    private readonly string? _madeFile;

    private DataFolderLock(FileStream stream, string? madeFile)
    {
        _stream = stream;
        _madeFile = madeFile;
    }

    /// <exception cref="DataFolderException">Another process holds the folder, or the lock file cannot be made.</exception>
    public static DataFolderLock Acquire(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var existed = File.Exists(path);
        FileStream stream;
        try
        {
            // No sharing: the runtime takes an exclusive advisory lock on the file for this.
            // Unbuffered: the id goes to the disk in the write itself, so nothing is left to fail when the stream closes.
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
        }
        catch (IOException e) when (e is not FileNotFoundException and not DirectoryNotFoundException and not PathTooLongException)
        {
            throw new DataFolderException($"Decant is already running with the data folder {folder}; close it first, or give another --data-dir.", e);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new DataFolderException($"the lock file {path} cannot be opened: {e.Message}", e);
        }
        // The holder's id is only for a person looking at the folder; the lock itself is what counts. A disk that
        // cannot take these few bytes cannot take the save either: the start stops here, in one line.
        try
        {
            stream.SetLength(0);
            stream.Write(System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId + "\n"));
            stream.Flush(flushToDisk: true);
        }
        catch (IOException e)
        {
            try
            {
                stream.Dispose();
            }
            catch (IOException)
            {
                // Closing a file the disk refused can fail again; the start is refused either way.
            }
            throw new DataFolderException($"the lock file {path} cannot be written ({e.Message}); the data folder {folder} cannot take the save.", e);
        }
        return new DataFolderLock(stream, existed ? null : path);
    }

    /// <summary>Lets go of a start that is given up: the lock file goes too when this start made it.</summary>
    public void Abandon()
    {
        if (_madeFile != null)
        {
            try
            {
                File.Delete(_madeFile);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A lock file left behind never blocks a later start.
            }
        }
        _stream.Dispose();
    }

    public void Dispose() => _stream.Dispose();
}
