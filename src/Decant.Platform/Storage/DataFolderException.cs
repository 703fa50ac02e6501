namespace Platform.Storage;

/// <summary>The data folder cannot be found, made or written; the message names the folder and the cause.</summary>
public sealed class DataFolderException : IOException
{
    public DataFolderException(string message, Exception? inner = null) : base(message, inner)
    {
    }
}
