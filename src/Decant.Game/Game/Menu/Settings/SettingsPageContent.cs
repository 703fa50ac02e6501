/*
 * Takes a snapshot: the constructor reads each text from the translator and each switch state from
 * the settings storage once, and the get-only properties keep them. A later change of language or
 * of a setting does not reach an existing instance, so a new one has to be built to show it.
 */
using Game.Common.Data.Storages;
using Game.Common.Translate;

namespace Game.Menu.Settings;

/// <summary>What the settings page shows at one opening: its texts in the current language and the switches' states.</summary>
public sealed class SettingsPageContent
{
    public SettingsPageContent(ITranslator translator, ISettingsStorage settingsStorage)
    {
        // The keys are not uniform: this one and the dead end warning's carry a prefix, the others
        // are bare words, so a key can't be derived from its property's name.
        Rate = translator.Get("Rate.TitleRate");
        Language = translator.Get("Language");
        Skins = translator.Get("Skins");
        PrivacyPolicy = translator.Get("PrivacyPolicy");
        On = translator.Get("On");
        Off = translator.Get("Off");
        // Label and state travel as one pair; with sound switched off, Sound holds its translated
        // label and false.
        Animation = (translator.Get("Animation"), settingsStorage.IsAnimation);
        Sound = (translator.Get("Sound"), settingsStorage.IsSound);
        Vibration = (translator.Get("Vibration"), settingsStorage.IsVibration);
        Time = (translator.Get("Time"), settingsStorage.IsTime);
        AutoMove = (translator.Get("AutoMove"), settingsStorage.IsAutoMove);
        OneAtTime = (translator.Get("OneAtTime"), settingsStorage.IsOneAtTime);
        DeadEndWarning = (translator.Get("Setting.DeadEndWarning"), settingsStorage.IsDeadEndWarning);
    }

    public string Rate { get; }
    public string Language { get; }
    public string Skins { get; }
    public string PrivacyPolicy { get; }
    public string On { get; }
    public string Off { get; }
    public (string Text, bool State) Animation { get; }
    public (string Text, bool State) Sound { get; }
    public (string Text, bool State) Vibration { get; }
    public (string Text, bool State) Time { get; }
    public (string Text, bool State) AutoMove { get; }
    public (string Text, bool State) OneAtTime { get; }
    public (string Text, bool State) DeadEndWarning { get; }
}
