namespace Engine.Plugins.Advertising.Appodeal;

/// <summary>The Appodeal account, authored in AppodealApiSettings.json. No adapter uses it yet.</summary>
public sealed class AppodealApiSettings
{
    public string AppKey = "";
}
