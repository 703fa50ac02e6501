using System.Globalization;
using Game.Common.Data.Storages;
using Platform.Logging;

namespace Game.Common.Data;

/// <summary>
/// Runs after the storages are loaded: the digests only prove that the game wrote a text, not that its values
/// make sense (an older build, a hand edit with fresh digests). A value out of its range would leave the game
/// blank on every start and be saved back, so each one goes back to its default, or to the nearest valid
/// value, with one log line per field, and the game goes on.
/// </summary>
public sealed class StoredValuesCheck
{
    /// <summary>The highest language number of the engine's numbering ("Unknown").</summary>
    public const int LastLanguage = 43;

    private readonly ICurrencyStorage _currency;
    private readonly IConfigsStorage _configs;
    private readonly IProgressStorage _progress;
    private readonly ISettingsStorage _settings;
    private readonly IGameStorage _game;
    private readonly IOfferwallStorage _offerwall;
    private readonly IDefaultStoragesDatabase _defaults;
    private readonly ILog _log;

    public StoredValuesCheck(ICurrencyStorage currency, IConfigsStorage configs, IProgressStorage progress,
        ISettingsStorage settings, IGameStorage game, IOfferwallStorage offerwall, IDefaultStoragesDatabase defaults, ILog log)
    {
        _currency = currency;
        _configs = configs;
        _progress = progress;
        _settings = settings;
        _game = game;
        _offerwall = offerwall;
        _defaults = defaults;
        _log = log;
    }

    /// <summary>Brings every stored value into its range; returns how many fields were changed.</summary>
    public int Repair()
    {
        var fixes = 0;
        var currency = Default<CurrencyStorage>();
        fixes += AtLeast("GameCurrencyStorage._coins", _currency.Coins, 0, currency.Coins, v => _currency.Coins = v);

        var configs = Default<ConfigsStorage>();
        fixes += AtLeast("GameConfigsStorage._launchCount", _configs.LaunchCount, 0, configs.LaunchCount, v => _configs.LaunchCount = v);
        fixes += AtLeast("GameConfigsStorage._rateAppLastShowLaunch", _configs.RateAppLastShowLaunch, 0, configs.RateAppLastShowLaunch, v => _configs.RateAppLastShowLaunch = v);
        fixes += AtLeast("GameConfigsStorage._rateAppLastShowLevel", _configs.RateAppLastShowLevel, 0, configs.RateAppLastShowLevel, v => _configs.RateAppLastShowLevel = v);
        fixes += AtLeast("GameConfigsStorage._rateAppIndexItem", _configs.RateAppIndexItem, 0, configs.RateAppIndexItem, v => _configs.RateAppIndexItem = v);
        fixes += Known("GameConfigsStorage._generateType", _configs.GenerateType, configs.GenerateType, v => _configs.GenerateType = v);

        // The progress of the mode being played (the other mode's is checked when that mode opens).
        var progress = Default<ProgressStorage>();
        var key = (_progress as IStorage)?.Key ?? ProgressStorage.BallsKey;
        fixes += AtLeast(key + "._level", _progress.LastLevel, 0, progress.LastLevel, v => _progress.LastLevel = v);
        fixes += AtLeast(key + "._currentLevel", _progress.CurrentLevel, 0, progress.CurrentLevel, v => _progress.CurrentLevel = v);
        // -1 marks a won level (the saved table is then not offered again).
        fixes += AtLeast(key + "._levelSaveNumber", _progress.LevelSaveNumber, -1, progress.LevelSaveNumber, v => _progress.LevelSaveNumber = v);
        fixes += AtLeast(key + "._levelTime", _progress.LevelTime, 0, 0, v => _progress.LevelTime = v);
        fixes += Fraction(key + "._prizeProgress", _progress.PrizeProgress, progress.PrizeProgress, v => _progress.PrizeProgress = v);
        // The level in play is one the player has reached: past the newest one, a win would have no next level.
        if (_progress.CurrentLevel > _progress.LastLevel)
        {
            var was = _progress.CurrentLevel;
            _progress.CurrentLevel = _progress.LastLevel;
            fixes += Logged(key + "._currentLevel", Text(was) + " (past _level)", Text(_progress.LastLevel));
        }

        // The offer panel's record has no default record: its constructor's values are the defaults.
        fixes += AtLeast("OfferwallStorage._counter", _offerwall.Counter, 0, 0, v => _offerwall.Counter = v);
        fixes += AtLeast("OfferwallStorage._showLevel", _offerwall.ShowLevel, 0, 0, v => _offerwall.ShowLevel = v);

        var game = Default<GameStorage>();
        fixes += Owned("GameStorage._skins", _game.Tiles);
        fixes += Owned("GameStorage._tubes", _game.Tubes);
        fixes += Owned("GameStorage._themes", _game.Themes);
        if (_game.Language is < 0 or > LastLanguage)
        {
            var was = _game.Language;
            _game.Language = game.Language;
            fixes += Logged("GameStorage._language", Text(was), Text(game.Language));
        }
        fixes += Fraction("GameStorage._prizeProgress", _game.PrizeProgress, game.PrizeProgress, v => _game.PrizeProgress = v);

        var settings = Default<SettingsStorage>();
        fixes += Selected("GameSettingsStorage._tileSkin", _settings.TileSkin, _game.Tiles, settings.TileSkin, v => _settings.TileSkin = v);
        fixes += Selected("GameSettingsStorage._tubeSkin", _settings.TubeSkin, _game.Tubes, settings.TubeSkin, v => _settings.TubeSkin = v);
        fixes += Selected("GameSettingsStorage._themeType", _settings.ThemeType, _game.Themes, settings.ThemeType, v => _settings.ThemeType = v);
        return fixes;
    }

    private T Default<T>() where T : class, new() => _defaults.Get(typeof(T)) as T ?? new T();

    private int AtLeast(string field, int value, int least, int fallback, Action<int> set)
    {
        if (value >= least) return 0;
        var repaired = Math.Max(fallback, least);
        set(repaired);
        return Logged(field, Text(value), Text(repaired));
    }

    private int Fraction(string field, float value, float fallback, Action<float> set)
    {
        if (value is >= 0 and <= 1) return 0;
        var repaired = float.IsNaN(value) ? fallback : Math.Clamp(value, 0, 1);
        set(repaired);
        return Logged(field, Text(value), Text(repaired));
    }

    private int Known<TEnum>(string field, TEnum value, TEnum fallback, Action<TEnum> set) where TEnum : struct, Enum
    {
        if (Enum.IsDefined(value)) return 0;
        set(fallback);
        return Logged(field, Text(value), Text(fallback));
    }

    /// <summary>A list of owned skins keeps only values the game knows, each once.</summary>
    private int Owned<TEnum>(string field, List<TEnum> owned) where TEnum : struct, Enum
    {
        var kept = owned.Where(Enum.IsDefined).Distinct().ToList();
        if (kept.Count == owned.Count) return 0;
        var before = Text(owned);
        owned.Clear();
        owned.AddRange(kept);
        return Logged(field, before, Text(owned));
    }

    /// <summary>The chosen skin is one the player owns: else the default choice if owned, else the first owned.</summary>
    private int Selected<TEnum>(string field, TEnum value, List<TEnum> owned, TEnum fallback, Action<TEnum> set) where TEnum : struct, Enum
    {
        // An empty list is refilled from the defaults after the load; the default choice is then owned.
        if (Enum.IsDefined(value) && (owned.Count == 0 || owned.Contains(value))) return 0;
        var repaired = owned.Count == 0 || owned.Contains(fallback) ? fallback : owned[0];
        set(repaired);
        return Logged(field, Text(value), Text(repaired));
    }

    private int Logged(string field, string was, string now)
    {
        _log.Error($"The stored {field} was {was}, out of its range; it is now {now}.");
        return 1;
    }

    private static string Text<TEnum>(List<TEnum> values) where TEnum : struct, Enum => "[" + string.Join(",", values.Select(v => Text(v))) + "]";

    private static string Text(Enum value) => Enum.IsDefined(value.GetType(), value)
        ? value.ToString()
        : Convert.ToInt64(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture);

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
