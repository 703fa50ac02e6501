/*
 * Answers text requests from one key-to-text map, which Load replaces together with the current
 * font. Initialize has to run before the first Get, because until then the map is empty and a key
 * comes back marked with "@". SwitchLanguage announces the change last, so a listener that asks
 * for its texts again gets the new ones.
 */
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

    public TranslatorController(ILanguageDatabase languageDatabase, IGameStorage gameStorage,
        ITranslatorEventChannel translatorEventChannel, ISystemLanguage systemLanguage, ILanguageFonts languageFonts)
    {
        _languageDatabase = languageDatabase;
        _gameStorage = gameStorage;
        _translatorEventChannel = translatorEventChannel;
        _systemLanguage = systemLanguage;
        _languageFonts = languageFonts;
    }

    public int Language => _gameStorage.Language;

    public void Initialize()
    {
        // A stored language that is not offered is overwritten in storage, so Language reports the
        // one really chosen here.
        if (!_languageDatabase.Offers(_gameStorage.Language))
        {
            var device = (int)_systemLanguage.Current;
            _gameStorage.Language = _languageDatabase.Offers(device) ? device : _languageDatabase.DefaultLanguage;
        }
        Load(_gameStorage.Language);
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
