using System.Text.Json.Serialization;
using Platform.Assets;

namespace Game.Common.Data;

/// <summary>
/// The salt of the save's control digest (StorageHashesSettings.json). It is a setting of the build rather
/// than a constant in code; changing it makes every existing save fail its check and start afresh.
/// </summary>
public sealed class StorageHashesSettings
{
    public const int SaltLength = 19;

    [JsonInclude] private string _salt = "";

    public StorageHashesSettings()
    {
    }

    public StorageHashesSettings(string salt) => _salt = salt;

    [JsonIgnore] public string Salt => _salt;

    /// <summary>Stops start-up unless the salt is 19 printable ASCII characters without blanks.</summary>
    public StorageHashesSettings Validated(string fileName)
    {
        if (_salt.Length != SaltLength || _salt.Any(c => c < '!' || c > '~'))
            throw new AssetException(fileName, "_salt",
                $"Asset {fileName}: _salt must be {SaltLength} printable ASCII characters without blanks.");
        return this;
    }
}
