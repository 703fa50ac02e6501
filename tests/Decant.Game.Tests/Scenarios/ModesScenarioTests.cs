using Game.Common.Animations;
using Game.Common.Data.Storages;
using Game.Common.Modes;
using Game.Common.UI;
using Game.Core.Field.Mover.WaterTransfer;
using Game.Core.Field.Table;
using Game.Core.Gameplay;
using Game.Core.Levels;
using Game.Installers;
using Decant.Game.Tests.Game.Common.Modes;
using Decant.Game.Tests.Support;

namespace Decant.Game.Tests.Scenarios;

/// <summary>A player wins levels in one mode, goes to the other and wins there, and comes back: each mode is as it was left.</summary>
public class ModesScenarioTests
{
    private static void WaitForMoves(SceneHarness harness)
    {
        var flights = (MoveAnimator)harness.Get<IMoveAnimator>();
        var pours = harness.GetAll<IWaterTransferAnimator>().OfType<WaterTransferAnimator>().SingleOrDefault();
        Assert.True(harness.RunUntil(() => flights.Count == 0 && (pours == null || pours.Count == 0), 1200), "the moves never ended");
    }

    private static List<List<int>> Contents(SceneHarness harness) =>
        harness.Get<ITable>().Container.Select(t => t.Container.Reverse().Select(tile => (int)tile.Id).ToList()).ToList();

    private static void Move(SceneHarness harness, int from, int to)
    {
        var tubes = harness.Get<ITable>().Container;
        harness.Click(tubes[from].Rect);
        harness.Click(tubes[to].Rect);
        WaitForMoves(harness);
    }

    /// <summary>Plays the level on the table to its win and goes on to the next one.</summary>
    private static void Win(SceneHarness harness)
    {
        var level = harness.Get<ICurrentGameInfo>().Level!;
        var moves = LevelSolver.Solve(Contents(harness), level.BarrelSize) ?? throw new InvalidOperationException("no way to win");
        foreach (var (from, to) in moves) Move(harness, from, to);
        Assert.True(harness.RunUntil(() => harness.Get<IWindowsStack>().Peek()?.Type == EWindowType.GameOver, 300), $"level {level.Id} was not won");
        harness.PressNext();
        Assert.True(harness.RunUntil(() => harness.Get<ICurrentGameInfo>().Level?.Id == level.Id + 1, 60), "the next level did not start");
        harness.WaitForTableFill();
    }

    /// <summary>Makes the first move of a solution, so the table is one the deal never shows.</summary>
    private static void MoveOnce(SceneHarness harness)
    {
        var (from, to) = LevelSolver.Solve(Contents(harness), harness.Get<ICurrentGameInfo>().Level!.BarrelSize)![0];
        Move(harness, from, to);
        // The table in progress is saved a moment after the move.
        harness.Step(10);
    }

    private static void SwitchTo(SceneHarness harness, EGameMode mode)
    {
        var modes = harness.Get<IModeSwitchController>();
        Assert.True(modes.Switch(mode));
        Assert.True(harness.RunUntil(() => !modes.IsSwitching, 120), $"the {mode} mode did not open");
        Assert.Equal(mode, modes.Current);
        Assert.True(harness.RunUntil(() => harness.Get<ICurrentGameInfo>().Level != null, 60), "no level started");
        harness.WaitForTableFill();
    }

    /// <summary>Opens the levels window and counts the levels it shows as finished, then closes it.</summary>
    private static int FinishedInLevelsWindow(SceneHarness harness)
    {
        harness.Get<IUiController>().Show(EWindowType.Levels);
        harness.Step(30);
        var view = harness.Get<LevelsWindowView>();
        Assert.Same(ModePictures.Of(harness.Get<IModeSwitchController>().Current!.Value), view.ModePicture.Sprite);
        var finished = view.LevelParent.Children.Count(n => n.GetComponent<LevelItemView>()!.Check.ActiveSelf);
        harness.Get<IUiController>().Hide(EWindowType.Levels);
        harness.Step(30);
        return finished;
    }

    private static (int Newest, int Played, float Prize, string Table) State(SceneHarness harness)
    {
        var progress = harness.Get<IProgressStorage>();
        return (progress.LastLevel, harness.Get<ICurrentGameInfo>().Level!.Id, progress.PrizeProgress, ModeStores.Table(harness));
    }

    [Fact]
    public void Each_mode_keeps_its_own_levels_table_and_prize_bar_while_the_coins_are_one_purse()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        harness.StartLevel(12);
        var coins = harness.Get<ICurrencyStorage>();
        Win(harness);
        Win(harness);
        MoveOnce(harness);
        var balls = State(harness);
        var ballCoins = coins.Coins;
        Assert.Equal((14, 14), (balls.Newest, balls.Played));
        Assert.True(ballCoins > 0, "the ball wins paid nothing");
        Assert.True(balls.Prize > 0, "the ball wins filled no prize bar");

        SwitchTo(harness, EGameMode.Water);
        coins = harness.Get<ICurrencyStorage>();
        var fresh = State(harness);
        Assert.Equal((0, 0, 0f), (fresh.Newest, fresh.Played, fresh.Prize));
        Assert.Equal(ballCoins, coins.Coins);
        Win(harness);
        Win(harness);
        MoveOnce(harness);
        var water = State(harness);
        var waterGain = coins.Coins - ballCoins;
        Assert.Equal((2, 2), (water.Newest, water.Played));
        Assert.True(waterGain > 0, "the water wins paid nothing");

        SwitchTo(harness, EGameMode.Balls);
        Assert.Equal(balls, State(harness));
        Assert.Equal(ballCoins + waterGain, harness.Get<ICurrencyStorage>().Coins);
        // The levels window lists the mode's own levels: 2 to 13 finished on the page of level 14.
        Assert.Equal(12, FinishedInLevelsWindow(harness));
        Assert.Equal(balls, State(harness));

        SwitchTo(harness, EGameMode.Water);
        Assert.Equal(water, State(harness));
        Assert.Equal(ballCoins + waterGain, harness.Get<ICurrencyStorage>().Coins);
        // Level 0 is the lesson and never listed: level 1 is the one finished.
        Assert.Equal(1, FinishedInLevelsWindow(harness));
        Assert.DoesNotContain(harness.LogMessages, m => m.Level == Platform.Logging.LogLevel.Error);
    }
}
