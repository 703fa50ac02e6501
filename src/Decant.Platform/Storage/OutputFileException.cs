namespace Platform.Storage;

/// <summary>A file the player named cannot be written; the message names the path as it was given.</summary>
public sealed class OutputFileException : IOException
{
    public OutputFileException(string message, Exception? inner = null) : base(message, inner)
    {
    }
}
