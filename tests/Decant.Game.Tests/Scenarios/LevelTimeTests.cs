/*
 * Plays level 1 until the timer reads 3, opens the menu to see the count stand still, then reopens
 * the game and checks that the saved level resumes from the stored time.
 */
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Field.Table;
using Game.Core.Gameplay;
using Game.Core.Gameplay.Timer;
using Game.Installers;
using ITimer = Game.Core.Gameplay.ITimer;

namespace Decant.Game.Tests.Scenarios;

/// <summary>The level timer in the real scene: the menu stops it, and a level restored after a restart of the game goes on.</summary>
public class LevelTimeTests
{
    [Fact]
    public void The_menu_stops_the_time_and_a_restored_level_goes_on_from_its_stored_time()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        harness.StartLevel(1);
        var table = harness.Get<ITable>();
        harness.Click(table.Container[0].Rect);
        harness.Step(20);
        harness.Click(table.Container[2].Rect);
        var progress = harness.Get<IProgressStorage>();
        Assert.True(harness.RunUntil(() => progress.LevelSaveNumber == 1, 120), "the move was not saved");
        Assert.True(harness.RunUntil(() => harness.Get<ITimer>().CurrentTime == 3, 400));

        harness.Click(harness.Get<GameplayWindowView>().Option.Node);
        Assert.True(harness.RunUntil(() => harness.Get<IWindowsStack>().Peek()?.Type == EWindowType.Menu, 10));
        // 600 steps is more than the 400 allowed for reaching 3, so a timer still running behind
        // the menu would show up here.
        harness.Step(600);
        Assert.Equal((3, 3), (harness.Get<ITimer>().CurrentTime, progress.LevelTime));

        harness.Reopen();
        var info = harness.Get<ICurrentGameInfo>();
        Assert.True(harness.RunUntil(() => info.Level?.Id == 1, 60), "the saved level was not restored");
        // The timer is fetched anew after the reopen. Reaching 3 within 30 steps, against a limit
        // of 400 when counting from the start, shows the time was restored.
        Assert.True(harness.RunUntil(() => harness.Get<ITimer>().CurrentTime >= 3, 30));
        Assert.Equal(3, harness.Get<ITimer>().CurrentTime);
        Assert.False(harness.Get<TimePanel>().IsActive);
    }
}
