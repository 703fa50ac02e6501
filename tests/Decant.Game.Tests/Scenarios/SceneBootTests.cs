/*
 * Checks the life of a scene: booting, receiving frames, giving way to another scene, and being
 * reopened. Boot adds a counting probe to the scene's own services, so each opened scene gets a
 * new probe whose counters start at zero. A test holds on to the probe of the first scene and
 * compares it with the one resolved after a switch or a reopen. The other tests look at deferred
 * calls, at values carried over through the store, and at which services the project and the scene
 * share.
 */
using Engine.CoroutineManager;
using Engine.Mediators;
using Game.Common.Data.Storages;
using Game.Installers;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;
using Platform.Storage;

namespace Decant.Game.Tests.Scenarios;

public class SceneBootTests
{
    /// <summary>Counts the frames and initialisations it receives through the scene's mediators.</summary>
    internal sealed class FrameProbe : IUpdatable, ILateUpdatable, IInitializable, IApplicationQuitListener, IDisposable
    {
        public int Disposed;
        public int Updates;
        public int LateUpdates;
        public int Initialized;
        public int Quits;
        /// <summary>
        /// Sum of the frame deltas received, in seconds.
        /// </summary>
        public float Time;

        public void Update(float deltaTime)
        {
            Updates++;
            Time += deltaTime;
        }

        public void LateUpdate(float deltaTime) => LateUpdates++;
        public void Initialize() => Initialized++;
        public void OnApplicationQuit() => Quits++;
        public void Dispose() => Disposed++;
    }

    private static SceneHarness Boot(string scene, MemoryPreferenceStore? store = null, bool develop = false) =>
        SceneHarness.Boot(scene, store, develop, s => s.BindInterfacesAndSelfTo<FrameProbe>());

    [Theory]
    [InlineData(SceneInstallers.Balls, false)]
    [InlineData(SceneInstallers.Water, false)]
    [InlineData(SceneInstallers.Balls, true)]
    [InlineData(SceneInstallers.Water, true)]
    public void A_scene_boots_headless_and_its_updatables_receive_every_frame(string scene, bool develop)
    {
        using var harness = Boot(scene, develop: develop);
        var probe = harness.Get<FrameProbe>();
        // Initialisation belongs to booting: it has happened once before any frame is stepped.
        Assert.Equal(1, probe.Initialized);

        harness.Step(120);

        Assert.Equal(120, probe.Updates);
        Assert.Equal(120, probe.LateUpdates);
        // 120 frames adding up to 2 seconds means a step of 1/60 second; comparing to three
        // decimals absorbs float rounding.
        Assert.Equal(2f, probe.Time, 3);
        Assert.DoesNotContain(harness.LogMessages, m => m.Level == Platform.Logging.LogLevel.Error);
    }

    [Theory]
    [InlineData(SceneInstallers.Balls)]
    [InlineData(SceneInstallers.Water)]
    public void The_scene_scheduler_runs_deferred_calls_on_the_host_frames(string scene)
    {
        using var harness = Boot(scene);
        var frames = 0;
        // The callback records the host's frame count, which is 2 only if booting ran no frame and
        // the call comes in the second step. The third step lets a late call show up as 3.
        harness.Get<ICoroutineManager>().StartAfterFrames(2, () => frames = harness.Host.Clock.FrameCount);
        harness.Step(3);
        Assert.Equal(2, frames);
    }

    [Fact]
    public void Opening_the_other_scene_disposes_the_first_and_stops_its_frames()
    {
        using var harness = Boot(SceneInstallers.Balls);
        var first = harness.Get<FrameProbe>();
        var scheduled = false;
        // Due after five frames, well within the ten stepped below, so the flag would be set if
        // the first scene's scheduler still ran.
        harness.Get<ICoroutineManager>().StartAfterFrames(5, () => scheduled = true);

        harness.App.LoadScene(SceneInstallers.Water);
        harness.Step(10);

        var second = harness.Get<FrameProbe>();
        Assert.NotSame(first, second);
        // No frame was stepped before the switch, so even one update here would mean the closed
        // scene still receives frames.
        Assert.Equal(0, first.Updates);
        Assert.Equal(1, first.Disposed);
        Assert.Equal(10, second.Updates);
        Assert.False(scheduled);
    }

    [Fact]
    public void Opening_the_other_scene_saves_first_so_the_new_scene_reads_what_changed_since_the_last_focus_loss()
    {
        var store = new MemoryPreferenceStore();
        using var harness = Boot(SceneInstallers.Balls, store);
        harness.Step(3);
        // Taken relative to the current balance, so the test does not depend on what a fresh store
        // starts with.
        var coins = harness.Get<ICurrencyStorage>().Coins + 25;
        harness.Get<ICurrencyStorage>().Coins = coins;
        harness.Get<ISettingsStorage>().IsOneAtTime = true;

        harness.App.LoadScene(SceneInstallers.Water);
        harness.Step(3);

        Assert.Equal(coins, harness.Get<ICurrencyStorage>().Coins);
        Assert.True(harness.Get<ISettingsStorage>().IsOneAtTime);
        // Looks at the store itself, to show that the switch wrote to it.
        Assert.True(store.HasKey("HashesControl"));
    }

    [Fact]
    public void Reopen_sends_quit_to_the_old_scene_and_starts_a_fresh_one_on_the_same_store()
    {
        var store = new MemoryPreferenceStore();
        using var harness = Boot(SceneInstallers.Balls, store);
        var before = harness.Get<FrameProbe>();
        harness.Step(3);

        harness.Reopen();

        Assert.Equal(1, before.Quits);
        Assert.NotSame(before, harness.Get<FrameProbe>());
        Assert.Same(store, harness.Store);
        harness.Step(1);
        // The three frames stepped before reopening do not count here, because this is the new
        // scene's probe.
        Assert.Equal(1, harness.Get<FrameProbe>().Updates);
    }

    [Fact]
    public void Project_services_are_shared_by_the_scene_and_scene_services_are_its_own()
    {
        using var harness = Boot(SceneInstallers.Balls);
        var project = harness.App.ProjectServices;
        Assert.Same(project.GetRequiredService<ICoroutineProjectManager>(), harness.Get<ICoroutineProjectManager>());
        Assert.Same(project.GetRequiredService<Platform.Scenes.World>(), harness.Get<Platform.Scenes.World>());
        // The scene's scheduler is a different object from the project's, although the scene can
        // resolve both.
        Assert.NotSame(project.GetRequiredService<ICoroutineProjectManager>(), harness.Get<ICoroutineManager>());
    }
}
