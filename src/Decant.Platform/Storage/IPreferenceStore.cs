namespace Platform.Storage;

/// <summary>Persistent string preferences. Writes stay in memory until <see cref="Flush"/>.</summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    /// <summary>The stored text, or <paramref name="fallback"/> when the key is absent.</summary>
    string GetString(string key, string fallback = "");

    void SetString(string key, string value);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Makes every change durable (atomically for the file store).</summary>
    void Flush();
}
