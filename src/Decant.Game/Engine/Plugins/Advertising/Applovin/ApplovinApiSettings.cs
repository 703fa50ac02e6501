namespace Engine.Plugins.Advertising.Applovin;

/// <summary>The publisher's AppLovin SDK key, authored in ApplovinApiSettings.json; an account setting, never logged.</summary>
public sealed class ApplovinApiSettings
{
    public string SdkKey = "";
}
