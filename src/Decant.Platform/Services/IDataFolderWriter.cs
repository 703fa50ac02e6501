namespace Platform.Services;

/// <summary>Writes text files into the application's data folder (exports, reports).</summary>
public interface IDataFolderWriter
{
    /// <summary>Writes (replaces) the file and returns its full path. A name with a folder part is refused.</summary>
    string WriteText(string fileName, string text);

    /// <summary>
    /// Writes (replaces) the file with what <paramref name="write"/> puts into the stream it is given, so that
    /// large files never sit whole in memory; returns its full path. A name with a folder part is refused.
    /// </summary>
    string Write(string fileName, Action<Stream> write);
}
