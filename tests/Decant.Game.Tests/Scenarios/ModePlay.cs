using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Field.Table;
using Game.Core.Gameplay;
using Game.Installers;
using Decant.Game.Tests.Support;

namespace Decant.Game.Tests.Scenarios;

/// <summary>
/// How a play scenario taps its way through a level in one mode, for the tests both modes share: the moves
/// differ (balls fly, water pours) and so do the checks of a move; starting, solving and winning are the same.
/// </summary>
public abstract class ModePlay
{
    public static ModePlay For(string scene) => scene switch
    {
        SceneInstallers.Balls => new BallsPlay(),
        SceneInstallers.Water => new WaterPlay(),
        _ => throw new ArgumentOutOfRangeException(nameof(scene), scene, "No play scenario for this scene."),
    };

    public abstract string Scene { get; }

    /// <summary>A generated level past the authored ones, dealt as the mode deals it.</summary>
    public abstract int GeneratedLevel { get; }

    /// <summary>The tube size <see cref="GeneratedLevel"/> is dealt with, where the scenario means to cover a particular one.</summary>
    public virtual int? GeneratedBarrelSize => null;

    /// <summary>Waits until <paramref name="level"/> runs and its table has been dealt.</summary>
    public abstract void StartedOn(SceneHarness harness, int level);

    /// <summary>Taps <paramref name="from"/> then <paramref name="to"/>, and checks the move as the player sees it.</summary>
    public abstract void Move(SceneHarness harness, ITable table, int from, int to);

    /// <summary>Waits until no piece is on its way.</summary>
    public abstract void WaitForMoves(SceneHarness harness);

    /// <summary>Every piece rests in its place.</summary>
    public abstract void AssertAtRest(ITable table);

    public static List<List<int>> Contents(ITable table) =>
        table.Container.Select(t => t.Container.Reverse().Select(tile => (int)tile.Id).ToList()).ToList();

    public static string Describe(ITable table) => string.Join(" | ", Contents(table).Select(t => string.Join(" ", t)));

    public static int TopRun(List<int> tube) => tube.AsEnumerable().Reverse().TakeWhile(c => c == tube[^1]).Count();

    public static IReadOnlyList<(int From, int To)> Solve(SceneHarness harness)
    {
        var size = harness.Get<ICurrentGameInfo>().Level!.BarrelSize;
        return LevelSolver.Solve(Contents(harness.Get<ITable>()), size) ?? throw new InvalidOperationException("No solution found.");
    }

    /// <summary>The contents after moving what fits of the top run of <paramref name="from"/> (or one piece) onto <paramref name="to"/>.</summary>
    public static List<List<int>> AfterMove(List<List<int>> tubes, int from, int to, int size, bool oneAtTime = false)
    {
        var moved = oneAtTime ? 1 : Math.Min(TopRun(tubes[from]), size - tubes[to].Count);
        tubes[to].AddRange(tubes[from].GetRange(tubes[from].Count - moved, moved));
        tubes[from].RemoveRange(tubes[from].Count - moved, moved);
        return tubes;
    }

    /// <summary>Plays the level's solution tap by tap and checks the win: the window, the progress, the save and the coins.</summary>
    public void PlayToWin(SceneHarness harness, int level)
    {
        var table = harness.Get<ITable>();
        var progress = harness.Get<IProgressStorage>();
        var coins = harness.Get<ICurrencyStorage>().Coins;
        var played = harness.Get<ICurrentGameInfo>().Level!;
        var size = played.BarrelSize;
        foreach (var (from, to) in Solve(harness))
        {
            // One at a time, a move of the whole-run kind takes a tap pair per ball.
            var tubes = Contents(table);
            var pairs = harness.Get<ISettingsStorage>().IsOneAtTime ? Math.Min(TopRun(tubes[from]), size - tubes[to].Count) : 1;
            for (var i = 0; i < pairs; i++)
                Move(harness, table, from, to);
        }

        var windows = harness.Get<IWindowsStack>();
        Assert.True(harness.RunUntil(() => windows.Peek()?.Type == EWindowType.GameOver, 240),
            $"no game-over window: {Describe(table)}, top {windows.Peek()?.Type}, windows {windows.Count}, last {progress.LastLevel}");
        Assert.True(harness.Get<ISortedCondition>().CheckTableSorted(table));
        Assert.Equal(level + 1, progress.LastLevel);
        Assert.Equal(level + 1, progress.CurrentLevel);
        Assert.Equal(-1, progress.LevelSaveNumber);
        Assert.Equal(coins + played.BarrelSize * (played.BarrelsTotal - played.BarrelsEmpty), harness.Get<ICurrencyStorage>().Coins);
    }

    /// <summary>Starts <paramref name="level"/> as the newest level and waits for its table.</summary>
    public void Start(SceneHarness harness, int level)
    {
        harness.Get<IProgressStorage>().LastLevel = level;
        harness.Get<IGameplayStart>().Start(level);
        StartedOn(harness, level);
    }
}
