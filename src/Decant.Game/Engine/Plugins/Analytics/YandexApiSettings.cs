namespace Engine.Plugins.Analytics;

/// <summary>The analytics account, authored in YandexApiSettings.json. The key is an account setting: never logged.</summary>
public sealed class YandexApiSettings
{
    /// <summary>The app's API key in the analytics service.</summary>
    public string Key = "";

    /// <summary>Where the analytics SDK posts its batches (http or https); empty, the default, keeps them on disk.</summary>
    public string CollectorUrl = "";
}
