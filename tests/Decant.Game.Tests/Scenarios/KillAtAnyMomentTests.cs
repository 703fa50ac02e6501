using System.Text.Json;
using Engine.Mediators;
using Game.Common.Animations;
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Field.Table;
using Game.Core.Gameplay;
using Game.Installers;
using Microsoft.Extensions.DependencyInjection;
using Platform.Logging;
using Platform.Storage;
using Decant.Game.Tests.Game.Common;
using Decant.Game.Tests.Support;
using Decant.Tests.Shared;

namespace Decant.Game.Tests.Scenarios;

/// <summary>
/// Levels won by clicks on a real scene over a real save file, with the file read at random moments as a
/// kill -9 (or a power cut) would leave it: the next start always shows every level won and every coin
/// earned more than a second before.
/// </summary>
[SideBySide]
public sealed class KillAtAnyMomentTests : IDisposable
{
    private const float Frame = 1f / 60;
    private const float Promise = 1f;

    private readonly string _folder = Directory.CreateTempSubdirectory("decant-kill-").FullName;

    /// <summary>
    /// Keeps what the running game held at the end of every frame and, at random frames, what a start on
    /// the file as it now is would load.
    /// </summary>
    private sealed class KillProbe : ILateUpdatable
    {
        private readonly IProgressStorage _progress;
        private readonly ICurrencyStorage _currency;
        private readonly string _path;
        private readonly Random _random;
        private readonly List<(float Time, int Level, int Coins)> _held = new();
        private float _clock;

        public KillProbe(IProgressStorage progress, ICurrencyStorage currency, string path, int seed)
        {
            _progress = progress;
            _currency = currency;
            _path = path;
            _random = new Random(seed);
        }

        public List<string> Faults { get; } = new();
        public int Kills { get; private set; }

        public void LateUpdate(float deltaTime)
        {
            _clock += deltaTime;
            _held.Add((_clock, _progress.LastLevel, _currency.Coins));
            if (_random.Next(25) != 0) return;
            Kills++;
            var (level, coins, clean) = NextStart();
            // What the game held a second ago (and everything before it, as both only grow here).
            var promised = _held.LastOrDefault(h => h.Time <= _clock - Promise);
            if (!clean) Faults.Add($"{_clock:F2}s: the file did not load cleanly");
            if (level < promised.Level || coins < promised.Coins)
                Faults.Add($"{_clock:F2}s: the file holds level {level} and {coins} coins, a second ago the game had {promised.Level} and {promised.Coins}");
        }

        /// <summary>What a start would load from the file as it is on the disk this moment.</summary>
        private (int Level, int Coins, bool Clean) NextStart()
        {
            var store = new MemoryPreferenceStore();
            if (File.Exists(_path))
                foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(_path))!)
                    store.SetString(key, value);
            using var scope = new StorageScope(store);
            return (scope.Progress.LastLevel, scope.Currency.Coins, scope.Analytics.ReportCount == 0);
        }
    }

    [Theory]
    [InlineData(20270103)]
    [InlineData(24)]
    public void A_kill_at_any_moment_keeps_every_win_and_coin_older_than_a_second(int seed)
    {
        var path = Path.Combine(_folder, FilePreferenceStore.FileName);
        KillProbe? probe = null;
        var store = new FilePreferenceStore(path, new Log());
        using var harness = SceneHarness.BootOn(SceneInstallers.Balls, store, services =>
            services.AddSingleton<ILateUpdatable>(sp => probe = new KillProbe(
                sp.GetRequiredService<IProgressStorage>(), sp.GetRequiredService<ICurrencyStorage>(), path, seed)));

        const int wins = 4;
        for (var level = 0; level < wins; level++)
        {
            StartedOn(harness, level);
            WinByClicks(harness);
            Assert.Equal(level + 1, harness.Get<IProgressStorage>().LastLevel);
            harness.PressNext();
        }
        // The last win, left alone for a moment, is on the disk too.
        harness.Step((int)(Promise / Frame));

        Assert.NotNull(probe);
        Assert.Empty(probe.Faults);
        Assert.True(probe.Kills > 20, $"only {probe.Kills} kills");
        Assert.Equal(wins, KilledNow(path).LastLevel);
        Assert.DoesNotContain(harness.LogMessages, m => m.Level == LogLevel.Error);
    }

    private static IProgressStorage KilledNow(string path)
    {
        var store = new MemoryPreferenceStore();
        foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!)
            store.SetString(key, value);
        using var scope = new StorageScope(store);
        return scope.Progress;
    }

    private static void StartedOn(SceneHarness harness, int level)
    {
        var info = harness.Get<ICurrentGameInfo>();
        Assert.True(harness.RunUntil(() => info.Level?.Id == level, 60), $"level {level} did not start");
        harness.WaitForTableFill();
    }

    private static void WinByClicks(SceneHarness harness)
    {
        var table = harness.Get<ITable>();
        var flights = (MoveAnimator)harness.Get<IMoveAnimator>();
        var tubes = table.Container.Select(t => t.Container.Reverse().Select(tile => (int)tile.Id)).ToList();
        var moves = LevelSolver.Solve(tubes, harness.Get<ICurrentGameInfo>().Level!.BarrelSize)
                    ?? throw new InvalidOperationException("no solution");
        foreach (var (from, to) in moves)
        {
            harness.Click(table.Container[from].Rect);
            Assert.True(harness.RunUntil(() => flights.Count == 0, 300));
            harness.Click(table.Container[to].Rect);
            Assert.True(harness.RunUntil(() => flights.Count == 0, 300));
        }
        var windows = harness.Get<IWindowsStack>();
        Assert.True(harness.RunUntil(() => windows.Peek()?.Type == EWindowType.GameOver, 240), "no level-won window");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
