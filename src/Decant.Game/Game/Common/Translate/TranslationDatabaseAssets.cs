using Platform.Assets;

namespace Game.Common.Translate;

/// <summary>The translation table: the text keys (a key's position is its row) and one column per language, the default first.</summary>
[Serializable]
public sealed class TranslationDatabaseAssets : ICheckedAsset
{
    public List<string> Keys = new();
    public List<LanguageList> Languages = new();

    /// <summary>There are texts, and every language has one for every key.</summary>
    public void Check(AssetCheck check)
    {
        check.NotEmpty(nameof(Keys), Keys);
        check.NotEmpty(nameof(Languages), Languages);
        var keys = Keys.Count;
        check.Each(nameof(Languages), Languages, (c, language) =>
            c.That(language.Count == keys, "_list", $"of {language.Name} has {language.Count} texts for {keys} keys"));
    }
}
