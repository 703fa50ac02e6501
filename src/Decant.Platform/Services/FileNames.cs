namespace Platform.Services;

/// <summary>Checks that a name given for a data file names a file inside the folder and nothing else.</summary>
public static class FileNames
{
    public static void EnsurePlain(string fileName)
    {
        if (string.IsNullOrWhiteSpace(fileName)
            || fileName.Contains('/') || fileName.Contains('\\') || fileName.Contains('\0')
            || fileName == "." || fileName.Contains("..")
            || fileName.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0
            || Path.IsPathRooted(fileName))
            throw new ArgumentException($"'{fileName}' is not a plain file name.", nameof(fileName));
    }
}
