using System.Globalization;
using Game.Common.Modes;
using Platform.Logging;
using Platform.Serialization;
using Platform.Storage;

namespace Game.Common.Data.Storages;

/// <summary>
/// Best level times in pages of <see cref="Capacity"/> levels, each page under its own preference key.
/// Unlike the other storages it goes to the store on every call and flushes every change at once, so a
/// time is kept even when the game is killed before the next save. Each mode keeps its own times: the ball
/// mode's pages under the keys every save had before the modes, the water mode's under keys of their own.
/// </summary>
public sealed class TimeLevelStorage : ITimeLevelStorage
{
    public const int Capacity = 200;
    private const string PageKeyPrefix = "LevelPage ";
    private const string WaterPageKeyPrefix = "WaterLevelPage ";

    private readonly IPreferenceStore _preferences;
    private readonly IJsonRecordSerializer _serializer;
    private readonly ILog _log;
    private readonly EGameMode _mode;

    public TimeLevelStorage(IPreferenceStore preferences, IJsonRecordSerializer serializer, ILog log, ICurrentModeInfo mode)
    {
        _preferences = preferences;
        _serializer = serializer;
        _log = log;
        _mode = mode.Mode;
    }

    public int GetTime(int level)
    {
        CheckLevel(level);
        return ReadPage(level / Capacity).Array[level % Capacity];
    }

    public void SetTime(int level, int time)
    {
        CheckLevel(level);
        var number = level / Capacity;
        var page = ReadPage(number);
        page.Array[level % Capacity] = time;
        _preferences.SetString(PageKey(_mode, number), _serializer.ToJson(page));
        _preferences.Flush();
    }

    /// <summary>The key of a page of the ball mode's times.</summary>
    public static string PageKey(int pageNumber) => PageKey(EGameMode.Balls, pageNumber);

    public static string PageKey(EGameMode mode, int pageNumber) =>
        (mode == EGameMode.Water ? WaterPageKeyPrefix : PageKeyPrefix) + pageNumber.ToString(CultureInfo.InvariantCulture);

    private LevelPage ReadPage(int number)
    {
        var page = new LevelPage();
        var text = _preferences.GetString(PageKey(_mode, number));
        if (text.Length == 0)
            return page;
        try
        {
            _serializer.FromJsonOverwrite(text, page);
        }
        catch (JsonRecordException e)
        {
            // The pages are not covered by the save digests: a damaged page must not stop the game. What
            // still reads is kept, so the next time set on the page writes it back rather than zeros.
            var salvaged = LevelPageSalvage.Read(text, out var kept, out var damaged);
            _log.Error($"Level times page {number} is damaged ({e.Message}): {kept} times read, {damaged} entries lost.");
            return Normalized(salvaged, number);
        }
        return Normalized(page, number);
    }

    private LevelPage Normalized(LevelPage page, int number)
    {
        // A negative best time could never be beaten: the level would keep no record for ever.
        var negative = 0;
        for (var i = 0; i < page.Array.Length; i++)
            if (page.Array[i] < 0)
            {
                page.Array[i] = 0;
                negative++;
            }
        if (negative > 0)
            _log.Error($"Level times page {number} held {negative} negative time(s); they count as no time yet.");
        if (page.Array.Length == Capacity)
            return page;
        // A page of the wrong length would make every lookup past its end fail; keep what it holds.
        _log.Error($"Level times page {number} holds {page.Array.Length} entries instead of {Capacity}.");
        var sound = new LevelPage();
        System.Array.Copy(page.Array, sound.Array, Math.Min(page.Array.Length, Capacity));
        return sound;
    }

    private static void CheckLevel(int level)
    {
        if (level < 0)
            throw new ArgumentOutOfRangeException(nameof(level), level, "Level numbers start at 0.");
    }
}
