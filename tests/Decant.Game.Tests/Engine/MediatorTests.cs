/*
 * Tests the mediators that pass events on to lists of listeners: frame and application hooks,
 * initialization and disposal, and scene changes. For the hooks, EngineEventMediator places a view
 * in the host's world, and calls on GameHost reach the listeners through it, so the mediator has
 * to exist before the host is driven. Listeners write to the shared _log, whose order the tests
 * compare.
 */
using Engine.Mediators;
using Platform.Composition;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Scenes;

namespace Decant.Game.Tests.Engine;

public sealed class MediatorTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the world, the host and the log
    /// start empty each time, and Dispose ends the host afterwards.
    /// </summary>
    private readonly GameHost _host = new(new HeadlessBackend(), new World(), new Log());
    private readonly List<string> _log = new();

    public void Dispose() => _host.Dispose();

    private sealed class Listener : IUpdatable, ILateUpdatable, IApplicationPauseListener, IApplicationFocusListener,
        IApplicationQuitListener, IInitializable, IDisposable
    {
        private readonly List<string> _log;
        private readonly string _name;

        public Listener(List<string> log, string name)
        {
            _log = log;
            _name = name;
        }

        public bool ThrowOnUpdate { get; set; }

        public void Update(float deltaTime)
        {
            _log.Add($"{_name}.update");
            // Throws after its line is logged, so the log still shows that this listener was
            // reached.
            if (ThrowOnUpdate) throw new InvalidOperationException(_name);
        }

        public void LateUpdate(float deltaTime) => _log.Add($"{_name}.late");
        public void OnApplicationPause(bool pauseStatus) => _log.Add($"{_name}.pause {pauseStatus}");
        public void OnApplicationFocus(bool focusState) => _log.Add($"{_name}.focus {focusState}");
        public void OnApplicationQuit() => _log.Add($"{_name}.quit");
        public void Initialize() => _log.Add($"{_name}.init");
        public void Dispose() => _log.Add($"{_name}.dispose");
    }

    /// <summary>
    /// Puts the same two listeners in all five lists, in the order a, b. A test may ignore the
    /// result, because the view in the world is enough for the host's hooks to arrive.
    /// </summary>
    private (EngineEventMediator Mediator, Listener A, Listener B) Mediator()
    {
        var a = new Listener(_log, "a");
        var b = new Listener(_log, "b");
        var both = new[] { a, b };
        return (new EngineEventMediator(both, both, both, both, both, _host.World), a, b);
    }

    [Fact]
    public void Frame_hooks_reach_every_listener_in_list_order_update_before_late_update()
    {
        Mediator();
        _host.Frame();
        Assert.Equal(new[] { "a.update", "b.update", "a.late", "b.late" }, _log);
    }

    [Fact]
    public void Application_hooks_pass_their_flag_through_unchanged()
    {
        Mediator();
        _host.NotifyPause(true);
        _host.NotifyFocus(false);
        _host.NotifyQuit();
        Assert.Equal(new[] { "a.pause True", "b.pause True", "a.focus False", "b.focus False", "a.quit", "b.quit" }, _log);
    }

    [Fact]
    public void The_view_lives_on_its_own_object_in_the_scene()
    {
        var (mediator, _, _) = Mediator();
        // The parent is the scene root and not the project root, which ties the view to the scene.
        Assert.Same(_host.World.SceneRoot, mediator.View.Node.Parent);
        Assert.Equal(nameof(EngineEventMediator), mediator.View.Node.Name);
    }

    [Fact]
    public void After_dispose_no_listener_receives_any_hook()
    {
        var (mediator, _, _) = Mediator();
        mediator.Dispose();
        // Raises a frame and then all three application hooks, since disposing must cut off each
        // kind and not just the updates.
        _host.Frame();
        _host.NotifyPause(true);
        _host.NotifyFocus(true);
        _host.NotifyQuit();
        Assert.Empty(_log);
    }

    [Fact]
    public void A_listener_that_throws_stops_the_rest_of_that_update_only()
    {
        var (_, a, _) = Mediator();
        a.ThrowOnUpdate = true;
        _host.Frame();
        // The walk ends at the fault and the host catches it there; the late update is another hook.
        Assert.Equal(new[] { "a.update", "a.late", "b.late" }, _log);
        // The exception from a is recorded once; b was skipped in that update but still got its
        // late update.
        Assert.Equal(1, _host.Faults.Count);
        a.ThrowOnUpdate = false;
        _log.Clear();
        // The fault has not disconnected the view: the next frame walks the full list again.
        _host.Frame();
        Assert.Equal(new[] { "a.update", "b.update", "a.late", "b.late" }, _log);
    }

    [Fact]
    public void Initialize_and_dispose_mediators_walk_their_lists_in_order()
    {
        var list = new[] { new Listener(_log, "a"), new Listener(_log, "b") };
        IContainerInitializable init = new InitializeMediator(list);
        init.Initialize();
        // Takes the same list and walks it forwards too, so the first listener initialized is also
        // the first disposed.
        new DisposableMediator(list).Dispose();
        Assert.Equal(new[] { "a.init", "b.init", "a.dispose", "b.dispose" }, _log);
    }

    private sealed class SceneListener : ISceneLoadedListener, ISceneUnloadedListener, IActiveSceneChangedListener
    {
        private readonly List<string> _log;
        public SceneListener(List<string> log) => _log = log;
        public void OnSceneLoaded(Scene scene, LoadSceneMode mode) => _log.Add($"loaded {scene.Name} {mode}");
        public void OnSceneUnloaded(Scene scene) => _log.Add($"unloaded {scene.Name}");
        public void OnActiveSceneChanged(Scene previous, Scene next) => _log.Add($"active {previous.Name}->{next.Name}");
    }

    [Fact]
    public void Scene_notifications_reach_the_scene_listeners_until_disposed()
    {
        var project = ProjectScope.Build(Array.Empty<IInstaller>());
        // The delegate builds a scope for each scene loaded, with no installers because only the
        // notifications matter here.
        var scenes = new SceneManager(_host.World, name => SceneScope.Build(name, project, Array.Empty<IInstaller>()));
        var listener = new[] { new SceneListener(_log) };
        var mediator = new EngineSceneEventMediator(listener, listener, listener, scenes);

        // No scene was loaded before, so there is no unload line and the previous scene's name
        // prints as nothing.
        scenes.Load("Balls");
        // Replacing a scene reports the unload first, then the change of active scene, then the
        // load.
        scenes.Load("Water");
        mediator.Dispose();
        // Loaded after the mediator was disposed, so it adds no lines to the expected list.
        scenes.Load("Balls");

        Assert.Equal(new[]
        {
            "active ->Balls", "loaded Balls Single",
            "unloaded Balls", "active Balls->Water", "loaded Water Single",
        }, _log);
    }
}
