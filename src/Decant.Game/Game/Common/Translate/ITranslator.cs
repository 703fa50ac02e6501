namespace Game.Common.Translate;

/// <summary>Every text the player reads, by key, in the chosen language.</summary>
public interface ITranslator
{
    /// <summary>The current language number.</summary>
    int Language { get; }

    /// <summary>The text of <paramref name="key"/>; "@" and the key when the table has none, so gaps show on screen.</summary>
    string Get(string key);

    /// <summary>The text of <paramref name="key"/> as a composite format filled with <paramref name="args"/>.</summary>
    string Get(string key, object[] args);

    void SwitchLanguage(int language);
}
