namespace Game.Common.Translate;

/// <summary>The translation table: the text keys (a key's position is its row) and one column per language, the default first.</summary>
[Serializable]
public sealed class TranslationDatabaseAssets
{
    public List<string> Keys = new();
    public List<LanguageList> Languages = new();
}
