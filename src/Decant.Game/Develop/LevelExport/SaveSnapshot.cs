using System.Text;
using System.Text.Json;
using Platform.Storage;

namespace Develop.LevelExport;

/// <summary>
/// The save of a data folder, copied into memory so that tools can load it as a scene start does without
/// ever writing to it. Read by hand rather than through the file store, which moves an unreadable file aside
/// on opening; a damaged save is neither moved nor repaired.
/// </summary>
public static class SaveSnapshot
{
    /// <param name="dataDir">The data folder, or null for a player without a save (an empty store).</param>
    /// <param name="log">Where a save that cannot be read is told.</param>
    public static MemoryPreferenceStore Read(string? dataDir, TextWriter log)
    {
        var store = new MemoryPreferenceStore();
        if (dataDir == null)
            return store;
        var path = Path.Combine(dataDir, FilePreferenceStore.FileName);
        try
        {
            var text = ReadOnlyFile.ReadAllTextOrNull(path);
            if (text == null)
                return store;
            var values = JsonSerializer.Deserialize<Dictionary<string, string?>>(text)
                         ?? throw new JsonException("The file holds null instead of an object.");
            foreach (var (key, value) in values)
                store.SetString(key, value ?? throw new JsonException($"The value of '{key}' is null."));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException
                                      or DecoderFallbackException)
        {
            store.DeleteAll();
            log.WriteLine($"The save {path} cannot be read ({e.Message}); the levels are those of a new player.");
        }
        return store;
    }
}
