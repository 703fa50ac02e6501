namespace Platform.Storage;

/// <summary>Persistent string preferences. Writes stay in memory until <see cref="Flush"/>.</summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    /// <summary>The stored text, or <paramref name="fallback"/> when the key is absent.</summary>
    string GetString(string key, string fallback = "");

    void SetString(string key, string value);

    /// <summary>
    /// Sets the text whose UTF-8 bytes are <paramref name="utf8Value"/>, as <see cref="SetString"/> would; the
    /// same text again changes nothing. The game's saves come this way, so that writing them makes no strings.
    /// </summary>
    void SetUtf8(string key, ReadOnlySpan<byte> utf8Value);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>
    /// Makes every change durable (atomically for the file store). A write that fails (a full disk) is
    /// logged, not thrown: the changes stay pending and the next flush tries again.
    /// </summary>
    /// <returns>True when everything set so far is on the disk.</returns>
    bool Flush();

    /// <summary>Why the last flush could not write the changes, or null when nothing is pending from a failed flush.</summary>
    string? FlushProblem { get; }

    /// <summary>
    /// Keeps a copy of the store as it was loaded beside it, before the game drops what it holds (a save that
    /// failed its check), so that the player's data is not lost for good. <paramref name="reason"/> is logged.
    /// </summary>
    /// <returns>Where the copy is, or null when none could be made (or the store keeps no files).</returns>
    string? KeepRejectedCopy(string reason);

    /// <summary>Where a store that could not be read at all was moved when it was opened, or null.</summary>
    string? MovedAsidePath { get; }
}
