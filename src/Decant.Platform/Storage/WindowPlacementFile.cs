using System.Text;
using System.Text.Json;
using Platform.Hosting;

namespace Platform.Storage;

/// <summary>
/// The desktop window's placement, kept in its own small file in the data folder: it belongs to this
/// desktop, not to the player's progress, so it stays out of the digested save.
/// </summary>
public static class WindowPlacementFile
{
    public const string FileName = "window.json";

    private const long MaxBytes = 4096;

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, FileName);

    /// <summary>The saved placement, or null when there is none or it cannot be read (the window then opens as new).</summary>
    /// <param name="problem">Why a file that is there was not used, for the log; null otherwise.</param>
    public static WindowPlacement? Load(string path, out string? problem)
    {
        problem = null;
        try
        {
            var text = ReadOnlyFile.ReadAllTextOrNull(path, MaxBytes);
            if (text == null) return null;
            return JsonSerializer.Deserialize(text, WindowPlacementJson.Default.WindowPlacement)
                   ?? throw new JsonException("it holds no placement");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException or DecoderFallbackException)
        {
            problem = $"the window placement in '{path}' was not used: {e.Message}";
            return null;
        }
    }

    /// <summary>Replaces the file atomically; false (and the reason) when it cannot be written.</summary>
    public static bool TrySave(string path, WindowPlacement placement, out string? problem)
    {
        problem = null;
        try
        {
            AtomicFile.WriteAllText(path, JsonSerializer.Serialize(placement, WindowPlacementJson.Default.WindowPlacement));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"the window placement could not be saved to '{path}': {e.Message}";
            return false;
        }
    }
}
