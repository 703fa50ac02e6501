namespace Game.Common.Translate;

/// <summary>Every text the player reads, by key, in the current language.</summary>
public interface ITranslator
{
    /// <summary>The current language number.</summary>
    int Language { get; }

    /// <summary>Whether the current language is written right to left (its screens are mirrored).</summary>
    bool RightToLeft => false;

    /// <summary>The text of a key; "@" and the key when the table has none, so a missing text shows on screen.</summary>
    string Get(string key);

    /// <summary>The text of a key filled with <paramref name="args"/> ({0} the first); a missing key as without arguments.</summary>
    string Get(string key, params object[] args);

    /// <summary>Stores the language, reads its texts and tells the open screens to refill theirs.</summary>
    void SwitchLanguage(int language);
}
