using System.Globalization;
using Engine.Mediators;
using Game.Common.Data.Storages;
using Platform.Services;

namespace Game.Common.Translate;

/// <summary>
/// Picks the language at start (the stored choice, else the device's, else the table's first), answers
/// text requests from that language's map, and switches language on request.
/// </summary>
public sealed class TranslatorController : ITranslator, IInitializable
{
    private readonly ILanguageDatabase _languageDatabase;
    private readonly IGameStorage _gameStorage;
    private readonly ITranslatorEventChannel _translatorEventChannel;
    private readonly ISystemLanguage _systemLanguage;
    private readonly ILanguageFonts _languageFonts;
    private Dictionary<string, string> _dictionary = new();
    private int _language;

    public TranslatorController(ILanguageDatabase languageDatabase, IGameStorage gameStorage,
        ITranslatorEventChannel translatorEventChannel, ISystemLanguage systemLanguage, ILanguageFonts languageFonts)
    {
        _languageDatabase = languageDatabase;
        _gameStorage = gameStorage;
        _translatorEventChannel = translatorEventChannel;
        _systemLanguage = systemLanguage;
        _languageFonts = languageFonts;
    }

    /// <summary>The language shown: the stored one, unless its font is missing on this machine.</summary>
    public int Language => _language;

    public bool RightToLeft => _languageFonts.FontFor(_language).RightToLeft;

    public void Initialize()
    {
        var stored = _gameStorage.Language;
        if (_languageDatabase.Offers(stored))
        {
            _language = stored;
        }
        else
        {
            var device = (int)_systemLanguage.Current;
            _language = _languageDatabase.Offers(device) ? device : _languageDatabase.DefaultLanguage;
            // A language the table has but whose font is not installed stays the player's choice: it comes back
            // with the font. Only a language the table no longer has is replaced.
            if (!_languageDatabase.HasColumn(stored)) _gameStorage.Language = _language;
        }
        Load(_language);
    }

    /// <summary>
    /// A call without arguments binds here, so braces in the text are returned as they stand.
    /// </summary>
    public string Get(string key) => _dictionary.TryGetValue(key, out var text) ? text : "@" + key;

    public string Get(string key, params object[] args) =>
        _dictionary.TryGetValue(key, out var text) ? string.Format(CultureInfo.InvariantCulture, text, args) : "@" + key;

    public void SwitchLanguage(int language)
    {
        _gameStorage.Language = language;
        _language = language;
        _dictionary.Clear();
        Load(language);
        _translatorEventChannel.OnLanguageChange();
    }

    private void Load(int language)
    {
        _dictionary = _languageDatabase.Get(language);
        // Labels that name no font draw in the current language's.
        _languageFonts.Use(_languageDatabase.Offers(language) ? language : _languageDatabase.DefaultLanguage);
    }
}
