namespace Game.Common.Translate;

/// <summary>
/// The translation table by language. Only languages whose letters the fonts can draw are offered: a
/// column that would show boxes is left out (the fonts say which, once per run). The fonts are asked about a
/// language when it is first needed: the start asks only about the language it opens in, and the full list of
/// offered languages is made when something (the language page) first reads it.
/// </summary>
public sealed class LanguageDatabase : ILanguageDatabase
{
    private readonly LanguageList _defaultLanguage;
    private readonly Dictionary<int, LanguageList> _dictionary = new();
    private readonly TranslationDatabaseAssets _databaseAssets;
    private readonly ILanguageFonts _languageFonts;
    private List<int>? _available;

    public LanguageDatabase(TranslationDatabaseAssets databaseAssets, ILanguageFonts languageFonts)
    {
        _databaseAssets = databaseAssets;
        _languageFonts = languageFonts;
        if (databaseAssets.Languages.Count == 0)
            throw new ArgumentException("Language list is empty", nameof(databaseAssets));
        _defaultLanguage = databaseAssets.Languages[0];
        foreach (var list in databaseAssets.Languages)
            if (!_dictionary.TryAdd(list.Language, list))
                throw new ArgumentException($"The language {list.Language} has two columns.", nameof(databaseAssets));
    }

    public IReadOnlyList<int> Available => _available ??= OfferedInTableOrder();

    // The fonts are asked about the first language too: asking puts its letters into the font's atlas.
    public bool Offers(int language) =>
        _dictionary.TryGetValue(language, out var list) && (_languageFonts.CanDraw(list) || list == _defaultLanguage);

    public bool HasColumn(int language) => _dictionary.ContainsKey(language);

    public int DefaultLanguage => _defaultLanguage.Language;

    public string GetLanguageName(int language) => GetList(language).Name;

    public Dictionary<string, string> Get(int language)
    {
        var list = GetList(language);
        var keys = _databaseAssets.Keys;
        if (list.Count < keys.Count)
            throw new InvalidOperationException(
                $"The texts of language {list.Language} stop at row {list.Count}, but there are {keys.Count} keys.");
        var map = new Dictionary<string, string>(keys.Count, StringComparer.Ordinal);
        for (var i = 0; i < keys.Count; i++) map[keys[i]] = list[i];
        return map;
    }

    private LanguageList GetList(int language) => Offers(language) ? _dictionary[language] : _defaultLanguage;

    // The first language is offered even if a glyph is missing (see Offers): the game needs one language.
    private List<int> OfferedInTableOrder()
    {
        var offered = new List<int>(_databaseAssets.Languages.Count);
        foreach (var list in _databaseAssets.Languages)
            if (Offers(list.Language)) offered.Add(list.Language);
        return offered;
    }
}
