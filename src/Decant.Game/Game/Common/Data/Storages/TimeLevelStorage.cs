using System.Globalization;
using Platform.Logging;
using Platform.Serialization;
using Platform.Storage;

namespace Game.Common.Data.Storages;

/// <summary>
/// Best level times in pages of <see cref="Capacity"/> levels, each page under its own preference key.
/// Unlike the other storages it goes to the store on every call and flushes every change at once, so a
/// time is kept even when the game is killed before the next save.
/// </summary>
public sealed class TimeLevelStorage : ITimeLevelStorage
{
    public const int Capacity = 200;
    private const string PageKeyPrefix = "LevelPage ";

    private readonly IPreferenceStore _preferences;
    private readonly IJsonRecordSerializer _serializer;
    private readonly ILog _log;

    public TimeLevelStorage(IPreferenceStore preferences, IJsonRecordSerializer serializer, ILog log)
    {
        _preferences = preferences;
        _serializer = serializer;
        _log = log;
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
        _preferences.SetString(PageKey(number), _serializer.ToJson(page));
        _preferences.Flush();
    }

    public static string PageKey(int pageNumber) => PageKeyPrefix + pageNumber.ToString(CultureInfo.InvariantCulture);

    private LevelPage ReadPage(int number)
    {
        var page = new LevelPage();
        var text = _preferences.GetString(PageKey(number));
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
