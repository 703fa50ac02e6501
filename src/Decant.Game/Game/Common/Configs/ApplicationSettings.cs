using System.Text.Json.Serialization;

namespace Game.Common.Configs;

/// <summary>The game's external addresses: settings of the build, authored in ApplicationSettings.json.</summary>
public sealed class ApplicationSettings
{
    [JsonInclude] private string _urlGooglePlay = "";
    [JsonInclude] private string _urlAppStore = "";

    /// <summary>The privacy policy page.</summary>
    public string UrlPrivatePolicy = "";

    /// <summary>The address that receives player feedback.</summary>
    public string EmailForSuggestions = "";

    /// <summary>The game's store page, where a player rates it.</summary>
    [JsonIgnore] public string UrlApplicationRate => _urlGooglePlay;

    /// <summary>The store page for the other mobile platform; nothing opens it.</summary>
    [JsonIgnore] public string UrlAppStore => _urlAppStore;
}
