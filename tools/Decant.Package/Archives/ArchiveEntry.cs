namespace Package.Archives;

/// <summary>One file of a package: its path inside, its bytes (or the file they come from) and its Unix mode.</summary>
public sealed record ArchiveEntry(string Path, UnixFileMode Mode, byte[]? Bytes = null, string? SourceFile = null)
{
    public const UnixFileMode Regular = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    public const UnixFileMode Executable = Regular | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    public static ArchiveEntry Text(string path, string text, bool executable = false) =>
        new(path, executable ? Executable : Regular, System.Text.Encoding.UTF8.GetBytes(text.ReplaceLineEndings("\n")));

    /// <summary>Every file under <paramref name="folder"/>, placed under <paramref name="prefix"/>.</summary>
    /// <param name="isExecutable">Which relative paths run; the rest are plain files.</param>
    public static IEnumerable<ArchiveEntry> Folder(string folder, string prefix, Func<string, bool> isExecutable) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(file =>
            {
                var relative = System.IO.Path.GetRelativePath(folder, file).Replace('\\', '/');
                return new ArchiveEntry(prefix + "/" + relative, isExecutable(relative) ? Executable : Regular, SourceFile: file);
            });

    public Stream Open() => Bytes != null ? new MemoryStream(Bytes, writable: false) : File.OpenRead(SourceFile!);
}
