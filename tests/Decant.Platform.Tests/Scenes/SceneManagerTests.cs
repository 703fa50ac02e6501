/*
 * Checks how SceneManager swaps scenes: the order of disposal, building and notification, and what
 * happens when a build fails or itself asks for a scene. The constructor's build callback, the
 * bound objects and the event handlers all write to one shared log, so the order of its lines is
 * the result under test. The failure and re-entry tests make their own managers, with other
 * callbacks, over the same world.
 */
using Platform.Composition;
using Platform.Nodes;
using Platform.Scenes;
using Decant.Platform.Tests.Composition;

namespace Decant.Platform.Tests.Scenes;

public class SceneManagerTests
{
    private readonly World _world = new();
    private readonly List<string> _log = new();
    private readonly ProjectScope _project = ProjectScope.Build(Array.Empty<IInstaller>());
    private readonly SceneManager _scenes;

    public SceneManagerTests()
    {
        // The root is read inside the callback, so the log shows which root is in place when a
        // build starts: loading Water must give "build Water under Water".
        _scenes = new SceneManager(_world, name =>
        {
            _log.Add($"build {name} under {_world.SceneRoot.Name}");
            _ = new Node("object of " + name, _world.SceneRoot);
            return SceneScope.Build(name, _project, new IInstaller[]
            {
                new Installer(s => s.BindInterfacesAndSelfToInstance(new Disposable(_log, name))),
                new Installer(s => s.BindSelf<Owned>(eager: true)),
                new Installer(s => s.BindInstance(_log)),
                new Installer(s => s.BindInstance(name)),
            });
        });
        _scenes.SceneLoaded += (s, m) => _log.Add($"loaded {s.Name} {m}");
        _scenes.SceneUnloaded += s => _log.Add($"unloaded {s.Name}");
        _scenes.ActiveSceneChanged += (a, b) => _log.Add($"active {a.Name}->{b.Name}");
    }

    [Fact]
    public void Loading_a_scene_disposes_the_old_one_before_building_the_new_one_and_then_notifies()
    {
        _scenes.Load("Balls");
        var oldRoot = _world.SceneRoot;
        var first = _scenes.ActiveScene;
        _log.Clear();

        _scenes.Load("Water");

        // Comparing the whole list also proves what is absent: a "dispose given Balls" line would
        // fail the test.
        Assert.Equal(new[]
        {
            "dispose owned Balls",
            "unloaded Balls",
            "build Water under Water",
            "active Balls->Water",
            "loaded Water Single",
        }, _log);
        Assert.True(oldRoot.IsDestroyed);
        Assert.Equal("Water", _world.SceneName);
        Assert.NotEqual(first.Handle, _scenes.ActiveScene.Handle);
    }

    [Fact]
    public void The_first_load_changes_the_active_scene_from_none()
    {
        _scenes.Load("Balls");
        // The event fires for the first load too, with a previous scene whose name prints as
        // nothing before the arrow.
        Assert.Contains("active ->Balls", _log);
        Assert.True(_scenes.ActiveScene.IsValid);
    }

    [Fact]
    public void A_scene_that_fails_to_build_leaves_no_scene_open_and_the_next_load_works()
    {
        var failing = new SceneManager(_world, name => name == "Bad"
            ? throw new InvalidOperationException("broken")
            : SceneScope.Build(name, _project, Array.Empty<IInstaller>()));
        Assert.Throws<InvalidOperationException>(() => failing.Load("Bad"));
        Assert.Null(failing.Current);
        failing.Load("Balls");
        Assert.Equal("Balls", failing.ActiveScene.Name);
    }

    [Fact]
    public void Asking_for_a_scene_while_one_is_being_built_is_refused()
    {
        // Declared before it is assigned because the callback captures the variable; Load runs
        // after the assignment.
        SceneManager? reentrant = null;
        reentrant = new SceneManager(_world, name =>
        {
            if (name == "Balls") reentrant!.Load("Water");
            return SceneScope.Build(name, _project, Array.Empty<IInstaller>());
        });
        var e = Assert.Throws<InvalidOperationException>(() => reentrant.Load("Balls"));
        // The inner refusal comes out through the outer Load, and its message names the refused
        // scene, not the one being built.
        Assert.Contains("Water", e.Message);
    }

    public sealed class Owned : IDisposable
    {
        private readonly List<string> _log;
        private readonly string _name;

        public Owned(List<string> log, string name)
        {
            _log = log;
            _name = name;
        }

        public void Dispose() => _log.Add($"dispose owned {_name}");
    }

    private sealed class Disposable : IDisposable
    {
        private readonly List<string> _log;
        private readonly string _name;

        public Disposable(List<string> log, string name)
        {
            _log = log;
            _name = name;
        }

        // Given instances are not the scene's to dispose.
        public void Dispose() => _log.Add($"dispose given {_name}");
    }
}
