namespace Platform.Storage;

/// <summary>
/// Writes into a path the player gave, as a careful tool does: an existing regular file is replaced atomically
/// (keeping its permissions), a device or a pipe (<c>/dev/stdout</c>, <c>/dev/null</c>, a FIFO) is written in
/// place and never renamed over, a link is followed to what it names, a folder is refused, and the folder of a
/// new file must exist already (it is not made). Every failure names the path as it was given.
/// </summary>
public static class OutputFile
{
    /// <summary>Writes what <paramref name="write"/> puts into the stream to <paramref name="given"/>.</summary>
    /// <returns>The kind of target that was written (a new file counts as regular).</returns>
    /// <exception cref="OutputFileException">The path cannot take the file; the message says why.</exception>
    public static EFileKind Write(string given, Action<Stream> write)
    {
        ArgumentNullException.ThrowIfNull(write);
        var full = Path.GetFullPath(given);
        // The system follows links itself here, /proc's links to pipes and terminals included.
        var kind = FileKind.Of(full);
        try
        {
            switch (kind)
            {
                case EFileKind.Directory:
                    throw new OutputFileException($"'{given}' is a folder; give the name of a file.");
                case EFileKind.Special:
                    using (var stream = new FileStream(full, FileMode.Open, FileAccess.Write, FileShare.ReadWrite, 1))
                    {
                        write(stream);
                        stream.Flush();
                    }
                    return kind;
                default:
                    var target = Target(given, full);
                    var folder = Path.GetDirectoryName(target) ?? ".";
                    if (!Directory.Exists(folder))
                        throw new OutputFileException($"cannot write '{given}': the folder {folder} does not exist.");
                    AtomicFile.Write(target, write, createFolder: false, keepModeOf: kind == EFileKind.Regular ? target : null);
                    return EFileKind.Regular;
            }
        }
        catch (OutputFileException)
        {
            throw;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new OutputFileException($"cannot write '{given}': {Reason(e)}", e);
        }
    }

    /// <summary>
    /// Why <paramref name="given"/> cannot take a file (a folder, a missing folder, a loop of links), or null when
    /// it can, as far as can be told without writing: for a run that writes its file only at its end.
    /// </summary>
    public static string? Refusal(string given)
    {
        try
        {
            var full = Path.GetFullPath(given);
            var kind = FileKind.Of(full);
            if (kind == EFileKind.Directory) return $"'{given}' is a folder; give the name of a file.";
            if (kind == EFileKind.Special) return null;
            var folder = Path.GetDirectoryName(Target(given, full)) ?? ".";
            return Directory.Exists(folder) ? null : $"cannot write '{given}': the folder {folder} does not exist.";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return e is OutputFileException ? e.Message : $"cannot write '{given}': {Reason(e)}";
        }
    }

    /// <summary>The path with every link followed; a link to nothing yet names the file it will make.</summary>
    private static string Target(string given, string full)
    {
        try
        {
            if (new FileInfo(full).LinkTarget == null) return full;
            return File.ResolveLinkTarget(full, returnFinalTarget: true)?.FullName ?? full;
        }
        catch (IOException e)
        {
            // A loop of links, or a link the system will not follow.
            throw new OutputFileException($"cannot write '{given}': {e.Message}", e);
        }
    }

    private static string Reason(Exception e) => IoReason.Of(e).TrimEnd('.') + ".";
}
