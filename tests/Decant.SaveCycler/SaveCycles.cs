/*
 * Repeats a load, check, change and save round on one store file, with the file as the only thing
 * carried from one round to the next. RunForever calls Launch until a check fails and hands its
 * code back as the exit code. The coin count serves as the save's number, and the same number is
 * written as last level and as a level time, so a save that is only partly there shows up as a
 * mismatch.
 */
using Engine.Mediators;
using Game.Common.Analytics;
using Game.Common.Data.Storages;
using Game.Installers;
using Microsoft.Extensions.DependencyInjection;
using Platform.Assets;
using Platform.Logging;
using Platform.Serialization;
using Platform.Storage;

namespace Decant.SaveCycler;

public sealed class SaveCycles
{
    /// <summary>
    /// Exit codes for whoever started the process; keep them apart from each other, from 0, which
    /// means carry on, and from the 64 that the program returns for wrong arguments.
    /// </summary>
    public const int LostSave = 2;
    public const int UncleanLoad = 3;

    private readonly string _path;
    private readonly TextWriter _out;
    private readonly TextWriter _error;
    private readonly Random _random = new();

    public SaveCycles(string path, TextWriter output, TextWriter error)
    {
        _path = path;
        _out = output;
        _error = error;
    }

    /// <summary>
    /// Returns only when a launch fails a check.
    /// </summary>
    public int RunForever()
    {
        while (true)
        {
            var result = Launch();
            if (result != 0)
                return result;
        }
    }

    private int Launch()
    {
        // Store and container are built anew for each launch, so the values checked below come
        // from the file and not from memory.
        var store = new FilePreferenceStore(_path, new Log(_error));
        var analytics = new CountingAnalytics();
        var services = new ServiceCollection();
        services.AddSingleton<IPreferenceStore>(store);
        services.AddSingleton<IJsonRecordSerializer>(new JsonRecordSerializer());
        services.AddSingleton<ILog>(new Log(_error));
        services.AddSingleton<IGameSystemAnalytics>(analytics);
        services.AddSingleton<Game.Common.Data.IStoredDataNotice>(new Game.Common.Data.StoredDataNotice(store));
        new StoragesInstaller(new InstallContext(new AssetLoader(), "Balls", develop: false)).Install(services);
        using var provider = services.BuildServiceProvider();
        // Single throws unless exactly one focus listener is registered. Resolving comes before
        // the report count is read, because the storages get the analytics only through the
        // container.
        var saver = provider.GetServices<IApplicationFocusListener>().Single();

        if (analytics.Reports != 0)
        {
            _error.WriteLine($"the load reported {analytics.Reports} problems");
            return UncleanLoad;
        }
        var currency = provider.GetRequiredService<ICurrencyStorage>();
        var progress = provider.GetRequiredService<IProgressStorage>();
        var profile = provider.GetRequiredService<IPlayerProfile>();
        var times = provider.GetRequiredService<ITimeLevelStorage>();
        var cycle = currency.Coins;
        // On a fresh file the cycle is 0 and no time has been recorded, so only the level is
        // compared. Later, save 1234 must have level 1234 and the time 1234 in slot 234.
        if (progress.LastLevel != cycle || (cycle > 0 && times.GetTime(cycle % 1000) != cycle))
        {
            _error.WriteLine($"save {cycle} is incomplete: level {progress.LastLevel}, time {times.GetTime(cycle % 1000)}");
            return LostSave;
        }

        var next = cycle + 1;
        currency.Coins = next;
        progress.LastLevel = next;
        // Texts of changing length, so that a torn write could not pass for a whole one.
        profile.Name = new string((char)('a' + next % 26), _random.Next(0, 4000));
        // The remainder keeps the times to 1000 slots, so the file stops growing with the cycle
        // count; save 1234 overwrites what save 234 left.
        times.SetTime(next % 1000, next);
        saver.OnApplicationFocus(false);
        // Must stay after the save, and be flushed at once: a line printed earlier could confirm a
        // save that a kill then prevents.
        _out.WriteLine($"saved {next}");
        _out.Flush();
        return 0;
    }

    /// <summary>
    /// Counts the two kinds of load problem and ignores the other events, so any nonzero count
    /// means an unclean load.
    /// </summary>
    private sealed class CountingAnalytics : IGameSystemAnalytics
    {
        public int Reports { get; private set; }

        public void LoadException(string message) => Reports++;
        public void LoadFailed(string message, string value) => Reports++;

        public void Launch(string language, string tileSkin, int level, int launchCount,
            bool ads, bool animation, bool sound, bool vibration, bool time)
        {
        }

        public void ClickOffer(string offerName)
        {
        }

        public void GdprConsent(bool consent)
        {
        }
    }
}
