/*
 * Drives real scenes by taps and checks the sounds, the table filling and the confetti that
 * follow. The sound checks read the silent audio device's list of played clips, matching mostly by
 * name prefix, and clear that list first where earlier sounds would get in the way. Balls and
 * water are tested apart, because balls rain in and block taps while they fall, whereas the water
 * table is ready at once. Frames are stepped until an animator reports no work left, and then the
 * list or the nodes are examined.
 */
using Game.Common.Animations;
using Game.Common.Data.Storages;
using Game.Core.Field.Table;
using Game.Core.Gameplay;
using Game.Installers;
using Engine.Input;

namespace Decant.Game.Tests.Scenarios;

/// <summary>The effects of a real ball scene: what a player's taps make the audio device play.</summary>
public class EffectsScenarioTests
{
    private static void Started(SceneHarness harness) => harness.StartLevel(1);

    /// <summary>
    /// Waits until no piece is in flight, for five seconds of frames at most.
    /// </summary>
    private static void WaitForFlights(SceneHarness harness)
    {
        var animator = (MoveAnimator)harness.Get<IMoveAnimator>();
        Assert.True(harness.RunUntil(() => animator.Count == 0, 300), "the flights never ended");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_move_plays_the_lift_the_jumps_and_the_landing_when_the_sound_is_on(bool soundOn)
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        // Set before the level starts, so the silent case has the sound off from the deal onwards.
        harness.Get<ISettingsStorage>().IsSound = soundOn;
        Started(harness);
        var table = harness.Get<ITable>();
        var played = harness.Backend.SilentAudio.Played;
        // Drops what the start of the level played, so that the first entry belongs to the first
        // tap.
        played.Clear();

        var source = table.Container.First(t => !t.Container.IsEmpty);
        var target = table.Container.First(t => t.Container.IsEmpty);
        harness.Click(source.Rect);
        // The lift is left to finish before the second tap, which keeps the sounds of the two taps
        // in order.
        WaitForFlights(harness);
        harness.Click(target.Rect);
        WaitForFlights(harness);

        if (!soundOn)
        {
            Assert.Empty(played);
            return;
        }
        // The order is part of the check: the lift comes first and the landing last, with the
        // jumps somewhere between.
        Assert.StartsWith("select-", played[0]);
        Assert.Contains(played, c => c.StartsWith("jumped-", StringComparison.Ordinal));
        Assert.StartsWith("pushed-", played[^1]);
    }

    /// <summary>
    /// Separates two kinds of tap: one on a tube must not give the button click, one on a button
    /// must.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_on_a_button_clicks_while_the_sound_is_on_and_a_tap_on_a_tube_sounds_as_its_piece(bool soundOn)
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        harness.Get<ISettingsStorage>().IsSound = soundOn;
        Started(harness);
        var played = harness.Backend.SilentAudio.Played;
        played.Clear();

        harness.Click(harness.Get<ITable>().Container.First(t => !t.Container.IsEmpty).Rect);
        WaitForFlights(harness);
        Assert.DoesNotContain(played, c => c.StartsWith("click-", StringComparison.Ordinal));

        harness.Click(harness.Get<GameplayWindowView>().Option.Node);
        harness.Step(30);
        harness.Click(harness.Get<global::Game.Menu.MenuWindowView>().Back.Node);
        harness.Step(5);

        // Two clicks are expected because two buttons were pressed: the one that opens the menu
        // and the one that goes back.
        Assert.Equal(soundOn ? 2 : 0, played.Count(c => c == "click-1"));
        if (!soundOn) Assert.Empty(played);
    }

    [Fact]
    public void A_dealt_ball_table_rains_in_with_its_falling_sound_and_takes_taps_once_full()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        var progress = harness.Get<IProgressStorage>();
        // The level is stored and the scene reopened, so the scene's own start deals level 12 and
        // its fill can be watched from the beginning.
        progress.LastLevel = 12;
        harness.Reopen();
        var info = harness.Get<ICurrentGameInfo>();
        Assert.True(harness.RunUntil(() => info.Level != null, 30));
        var table = harness.Get<ITable>();
        var fill = Assert.IsType<TableFillBallsAnimator>(harness.Get<ITableFillAnimator>());
        // The same object that runs the fill is also registered to hear pointer presses.
        Assert.Contains(fill, harness.GetAll<IInputPointerDownListener>());

        harness.Step(40); // past the first wait: some balls are out, the rest wait out of sight
        Assert.True(fill.IsFilling);
        // While balls are still falling no tube takes taps.
        Assert.All(table.Container, t => Assert.False(t.GetEnable()));
        Assert.Contains(table.Container.SelectMany(t => t.Container), b => b.Position == TableFillBallsAnimator.OutOfSight);

        harness.WaitForTableFill();
        Assert.All(table.Container, t => Assert.True(t.GetEnable()));
        Assert.Contains(harness.Backend.SilentAudio.Played, c => c.StartsWith("fall-", StringComparison.Ordinal));
        foreach (var tube in table.Container.Cast<global::Game.Core.Field.Tubes.TubeControllerBase>())
        {
            // Enumeration starts at the top ball, so the slot index starts at the highest and goes
            // down: four balls are compared with slots 3, 2, 1 and 0.
            var k = tube.Container.Count - 1;
            foreach (var ball in tube.Container)
                Assert.True(System.Numerics.Vector3.Distance(tube.SlotPosition(k--), ball.Position) < 0.01f);
        }
    }

    [Fact]
    public void The_water_table_shows_at_once_and_takes_taps_from_the_start()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Water);
        var info = harness.Get<ICurrentGameInfo>();
        Assert.True(harness.RunUntil(() => info.Level != null, 30));
        Assert.IsType<TableFillWaterAnimator>(harness.Get<ITableFillAnimator>());
        // Few frames are enough here, since there is no fill to wait for.
        harness.Step(3);
        var table = harness.Get<ITable>();
        Assert.All(table.Container, t => Assert.True(t.GetEnable()));
        Assert.DoesNotContain(table.Container.SelectMany(t => t.Container), b => b.Position == TableFillBallsAnimator.OutOfSight);
        Assert.DoesNotContain(harness.Backend.SilentAudio.Played, c => c.StartsWith("fall-", StringComparison.Ordinal));
    }

    [Fact]
    public void A_win_plays_its_confetti_show_then_opens_the_level_won_window_and_clears_the_bursts()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        var info = harness.Get<global::Game.Core.Gameplay.ICurrentGameInfo>();
        Assert.True(harness.RunUntil(() => info.Level != null, 30), "no level started");
        harness.WaitForTableFill();
        var table = harness.Get<ITable>();
        var played = harness.Backend.SilentAudio.Played;
        harness.Click(table.Container[0].Rect); // level 0, one move in: three balls beside one
        WaitForFlights(harness);
        harness.Click(table.Container[1].Rect);

        // The holder has the bursts as children and also a node named "Pieces", which is left out
        // of the checks below because it is not a burst.
        var holder = harness.Get<global::Engine.HierarchyParents.IParentsProvider>().Get(global::Game.Core.Fx.Confetti.ConfettiFxFactory.ParentName);
        var windows = harness.Get<global::Game.Common.UI.IWindowsStack>();
        Assert.True(harness.RunUntil(() => holder.Children.Any(c => c.Name != "Pieces" && c.ActiveSelf), 120), "no confetti burst");
        Assert.Contains(played, c => c.StartsWith("confetti-", StringComparison.Ordinal));
        // Confetti is already flying and the window must not be open yet, which proves the order
        // of the two.
        Assert.NotEqual(global::Game.Common.UI.EWindowType.GameOver, windows.Peek()?.Type);

        Assert.True(harness.RunUntil(() => windows.Peek()?.Type == global::Game.Common.UI.EWindowType.GameOver, 300), "the window never opened");
        Assert.Contains(holder.Children, c => c.Name != "Pieces" && c.ActiveSelf); // the scraps fall on behind the window
        // Cleared off the screen, each burst waits out of sight for the next show.
        Assert.True(harness.RunUntil(() => holder.Children.All(c => c.Name == "Pieces" || !c.ActiveSelf), 300), "the bursts were never cleared");
    }

    /// <summary>
    /// Guards against a loop that is started more than once in a pour or goes on after it.
    /// </summary>
    [Fact]
    public void A_pour_runs_one_water_loop_that_stops_when_the_pour_ends()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Water);
        Started(harness);
        var table = harness.Get<ITable>();
        var played = harness.Backend.SilentAudio.Played;
        var players = harness.Get<global::Engine.HierarchyParents.IParentsProvider>().Get(global::Game.Core.Fx.AudioSourceFactory.ParentName);
        // True while at least one audio player under the shared parent is both playing and set to
        // loop. A view without a player does not match the pattern and counts as silent.
        bool Looping() => players.Children.Any(c => c.GetComponent<global::Game.Core.Fx.AudioSourceView>()!.Player is { IsPlaying: true, Loop: true });

        harness.Click(table.Container[0].Rect); // level 1: two full tubes beside an empty one
        harness.Click(table.Container[2].Rect);
        Assert.True(harness.RunUntil(Looping, 120), "no pour loop");
        var animator = (global::Game.Core.Field.Mover.WaterTransfer.WaterTransferAnimator)harness.Get<global::Game.Core.Field.Mover.WaterTransfer.IWaterTransferAnimator>();
        // Pours are tracked by their own animator, so the ball flights' count would not tell when
        // this one ends. The limit is twenty seconds.
        Assert.True(harness.RunUntil(() => animator.Count == 0, 1200), "the pour never ended");
        Assert.False(Looping());
        // The clip was started once and kept alive by looping, not by being played again.
        Assert.Equal(1, played.Count(c => c == "pour"));
    }
}
