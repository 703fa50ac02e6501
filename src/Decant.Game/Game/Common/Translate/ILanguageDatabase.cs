namespace Game.Common.Translate;

public interface ILanguageDatabase
{
    /// <summary>The language numbers the game offers, in table order.</summary>
    IReadOnlyList<int> Available { get; }

    /// <summary>Whether the game offers the language: the table has it and the fonts draw all of it (the default always).</summary>
    bool Offers(int language);

    /// <summary>Whether the table has a column for the language, whether or not its font is installed.</summary>
    bool HasColumn(int language);

    int DefaultLanguage { get; }

    /// <summary>The display name of a language (the default language's for one the table lacks).</summary>
    string GetLanguageName(int language);

    /// <summary>A new map from key to text for a language (the default column for one the table lacks).</summary>
    Dictionary<string, string> Get(int language);
}
