namespace Game.Common.Translate;

/// <summary>
/// The translation table by language. Only languages whose letters the fonts can draw are offered: a
/// column that would show boxes is left out (the fonts say which, once per run).
/// </summary>
public sealed class LanguageDatabase : ILanguageDatabase
{
    private readonly LanguageList _defaultLanguage;
    private readonly Dictionary<int, LanguageList> _dictionary = new();
    private readonly TranslationDatabaseAssets _databaseAssets;
    private readonly List<int> _available = new();

    public LanguageDatabase(TranslationDatabaseAssets databaseAssets, ILanguageFonts languageFonts)
    {
        _databaseAssets = databaseAssets;
        if (databaseAssets.Languages.Count == 0)
            throw new ArgumentException("Language list is empty", nameof(databaseAssets));
        _defaultLanguage = databaseAssets.Languages[0];
        foreach (var list in databaseAssets.Languages)
        {
            // The first language is offered even if a glyph is missing: the game needs one language.
            if (!languageFonts.CanDraw(list) && list != _defaultLanguage) continue;
            if (!_dictionary.TryAdd(list.Language, list))
                throw new ArgumentException($"The language {list.Language} has two columns.", nameof(databaseAssets));
            _available.Add(list.Language);
        }
    }

    public IReadOnlyList<int> Available => _available;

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

    private LanguageList GetList(int language) => _dictionary.TryGetValue(language, out var list) ? list : _defaultLanguage;
}
