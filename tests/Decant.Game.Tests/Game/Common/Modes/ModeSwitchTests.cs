/*
 * Runs the whole game in a scene harness and changes between the ball and the water mode while
 * frames are stepped by hand. A switch is only requested by Switch; it then proceeds over later
 * frames, so the tests step until Current or IsSwitching changes. A probe bound into the scene's
 * services shows when the old scene is disposed and whether a scene was replaced. The tests about
 * the next start share one preference store between boots, since the last mode is read from there.
 */
using Game.Common.Data.Storages;
using Game.Common.Modes;
using Game.Core.Field.Table;
using Game.Core.Gameplay;
using Game.Installers;
using Platform.Composition;
using Platform.Storage;
using Decant.Game.Tests.Scenarios;

namespace Decant.Game.Tests.Game.Common.Modes;

/// <summary>The mode changes inside the running game, behind the curtain, and the next start opens the mode left.</summary>
public class ModeSwitchTests
{
    /// <summary>
    /// Counts its disposals, so a test can tell a scene closed exactly once from one closed twice
    /// or not at all.
    /// </summary>
    internal sealed class DisposeProbe : IDisposable
    {
        public int Disposed;
        public void Dispose() => Disposed++;
    }

    /// <summary>
    /// A null scene leaves the choice to the game, which reads the last mode from the store; a
    /// named scene is opened whatever the store says.
    /// </summary>
    private static SceneHarness Boot(string? scene, MemoryPreferenceStore? store = null) =>
        SceneHarness.Boot(scene, store, extraServices: s => s.BindInterfacesAndSelfTo<DisposeProbe>());

    [Fact]
    public void The_window_is_never_bare_the_old_scene_saves_and_closes_and_the_new_one_shows_its_level_before_the_curtain_lifts()
    {
        using var harness = Boot(SceneInstallers.Balls);
        harness.StartLevel(12);
        var switcher = harness.Get<ModeSwitchController>();
        // Taken before the switch, because the same lookup afterwards answers from the new scene.
        var oldScene = harness.Get<DisposeProbe>();
        harness.Get<ICurrencyStorage>().Coins += 40;
        var coins = harness.Get<ICurrencyStorage>().Coins;
        var launches = harness.Get<IConfigsStorage>().LaunchCount;

        Assert.True(switcher.Switch(EGameMode.Water));
        Assert.False(switcher.Switch(EGameMode.Water), "a second request while the first runs");
        // The request alone changes nothing yet: the ball scene stays current until the curtain
        // covers it.
        Assert.Equal(EGameMode.Balls, switcher.Current);

        var opacities = new List<float>();
        var sawWaterCovered = false;
        // The limit of 120 frames turns a switch that never ends into a failed assertion below and
        // not an endless loop.
        for (var frame = 0; frame < 120 && switcher.IsSwitching; frame++)
        {
            harness.Step();
            var opacity = switcher.Curtain.Opacity;
            opacities.Add(opacity);
            if (switcher.Current == EGameMode.Balls)
            {
                // As long as the ball mode is current its scene must still be alive, otherwise the
                // window would have nothing to show behind a half-closed curtain.
                Assert.Equal(0, oldScene.Disposed);
                continue;
            }
            // From the scene change on, the curtain may only thin out once the new table is there.
            if (opacity < 1f)
            {
                Assert.NotNull(harness.Get<ICurrentGameInfo>().Level);
                Assert.NotEmpty(harness.Get<ITable>().Container);
            }
            else sawWaterCovered = true;
        }

        Assert.False(switcher.IsSwitching, "the curtain never lifted");
        Assert.True(sawWaterCovered, "the new scene was never shown under a full curtain");
        Assert.Equal(1, oldScene.Disposed);
        Assert.Equal(EGameMode.Water, switcher.Current);
        Assert.Equal(SceneInstallers.Water, harness.App.Scenes.ActiveScene.Name);
        Assert.Equal(0f, switcher.Curtain.Opacity);
        // A short change: a fade in, a few frames up, a fade out; and it rises and falls without a jump.
        Assert.InRange(opacities.Count, 25, 45);
        // Compares each frame with the one before. A step of at most 0.25 means that going from 0
        // to 1 takes four frames or more.
        for (var i = 1; i < opacities.Count; i++)
            Assert.True(MathF.Abs(opacities[i] - opacities[i - 1]) <= 0.25f, $"the curtain jumped at frame {i}: {opacities[i - 1]} to {opacities[i]}");
        Assert.Equal(coins, harness.Get<ICurrencyStorage>().Coins);
        // A change of mode is no launch of the game.
        Assert.Equal(launches, harness.Get<IConfigsStorage>().LaunchCount);
        Assert.DoesNotContain(harness.LogMessages, m => m.Level == Platform.Logging.LogLevel.Error);
    }

    [Fact]
    public void Asking_for_the_open_mode_changes_nothing()
    {
        using var harness = Boot(SceneInstallers.Water);
        var switcher = harness.Get<IModeSwitchController>();
        var scene = harness.Get<DisposeProbe>();

        Assert.False(switcher.Switch(EGameMode.Water));
        // Gives a switch started by mistake 30 frames to show itself; the same probe instance
        // afterwards proves the scene was not rebuilt.
        harness.Step(30);

        Assert.False(switcher.IsSwitching);
        Assert.Same(scene, harness.Get<DisposeProbe>());
    }

    [Fact]
    public void The_next_start_opens_the_mode_played_last_unless_a_scene_is_asked_for()
    {
        var store = new MemoryPreferenceStore();
        using (var harness = Boot(SceneInstallers.Balls, store))
        {
            Assert.Equal(SceneInstallers.Balls, harness.App.StartScene(null));
            var modes = harness.Get<IModeSwitchController>();
            modes.Switch(EGameMode.Water);
            // Stops at the first frame on which the water mode is current, while the curtain is
            // still at work. Waiting for the end of the switch would let a later save hide a
            // missing flush.
            Assert.True(harness.RunUntil(() => modes.Current == EGameMode.Water, 120));
            // On the disk with the save the ball scene made as it closed, before the new scene saves anything.
            Assert.Equal(SceneInstallers.Water, store.Flushed.GetValueOrDefault(LastModeStorage.Key));
            Assert.True(harness.RunUntil(() => !modes.IsSwitching, 120));
            harness.Host.NotifyQuit();
        }

        Assert.Equal(SceneInstallers.Water, store.GetString(LastModeStorage.Key));
        using (var next = Boot(null, store))
            Assert.Equal(SceneInstallers.Water, next.App.Scenes.ActiveScene.Name);
        // The store still names the water mode here, so this boot shows that an explicit request
        // wins over it.
        using var asked = Boot(SceneInstallers.Balls, store);
        Assert.Equal(SceneInstallers.Balls, asked.App.Scenes.ActiveScene.Name);
    }

    /// <summary>
    /// "WaterAngles" begins with a valid name, so the stored text has to match as a whole and not
    /// by its start.
    /// </summary>
    [Theory]
    [InlineData("", SceneInstallers.Balls)]
    [InlineData("Marbles", SceneInstallers.Balls)]
    [InlineData("WaterAngles", SceneInstallers.Balls)]
    [InlineData("Water", SceneInstallers.Water)]
    public void A_missing_or_strange_last_mode_opens_balls(string stored, string expected)
    {
        var store = new MemoryPreferenceStore();
        store.SetString(LastModeStorage.Key, stored);
        using var harness = Boot(null, store);
        Assert.Equal(expected, harness.App.Scenes.ActiveScene.Name);
    }
}
