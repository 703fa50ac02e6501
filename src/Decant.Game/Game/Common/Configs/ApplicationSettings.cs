using System.Text.Json.Serialization;

namespace Game.Common.Configs;

/// <summary>The game's external addresses: settings of the build, authored in ApplicationSettings.json.</summary>
public sealed class ApplicationSettings
{
    [JsonInclude] private string _urlGooglePlay = "";
    [JsonInclude] private string _urlAppStore = "";
    [JsonInclude] private string _urlDesktop = "";

    /// <summary>The privacy policy page.</summary>
    public string UrlPrivatePolicy = "";

    /// <summary>The address that receives player feedback.</summary>
    public string EmailForSuggestions = "";

    /// <summary>
    /// Where a player of this desktop build rates the game: its own page, not a phone's store, which a
    /// desktop may not even open; the phone store's page where none is set.
    /// </summary>
    [JsonIgnore] public string UrlApplicationRate => _urlDesktop.Length > 0 ? _urlDesktop : _urlGooglePlay;

    /// <summary>The phone store's page of the game.</summary>
    [JsonIgnore] public string UrlGooglePlay => _urlGooglePlay;

    /// <summary>The store page for the other mobile platform; nothing opens it.</summary>
    [JsonIgnore] public string UrlAppStore => _urlAppStore;
}
