using Platform.Composition;

namespace Platform.Scenes;

/// <summary>
/// Opens scenes by name: the old scene's services are disposed and its objects destroyed, then the new
/// scene's services are built under a fresh scene root.
/// </summary>
public sealed class SceneManager : ISceneEvents
{
    private readonly World _world;
    private readonly Func<string, SceneScope> _build;
    private SceneScope? _current;
    private int _lastHandle;
    private bool _loading;

    /// <param name="world">The roots the scenes live under.</param>
    /// <param name="build">Builds the services of the named scene (called after the scene root is made).</param>
    public SceneManager(World world, Func<string, SceneScope> build)
    {
        _world = world;
        _build = build;
    }

    public event Action<Scene, LoadSceneMode>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;
    public event Action<Scene, Scene>? ActiveSceneChanged;

    public Scene ActiveScene { get; private set; }

    /// <summary>The services of the open scene, or null before the first load.</summary>
    public SceneScope? Current => _current;

    /// <summary>
    /// Closes the open scene and opens <paramref name="name"/> at once. Call it between frames or from an
    /// input handler (clicks are routed before the frame's update hooks); from inside a listener fan-out the
    /// rest of that fan-out would still reach the closed scene's services.
    /// </summary>
    public void Load(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (_loading) throw new InvalidOperationException($"Scene '{name}' was asked for while a scene is loading.");
        _loading = true;
        try
        {
            var previous = ActiveScene;
            Unload();
            _world.BeginScene(name);
            var scene = new Scene(++_lastHandle, name);
            _current = _build(name);
            ActiveScene = scene;
            ActiveSceneChanged?.Invoke(previous, scene);
            SceneLoaded?.Invoke(scene, LoadSceneMode.Single);
        }
        finally
        {
            _loading = false;
        }
    }

    /// <summary>Closes the open scene (at application end).</summary>
    public void Unload()
    {
        var old = _current;
        if (old == null) return;
        var scene = ActiveScene;
        _current = null;
        ActiveScene = default;
        try
        {
            old.Dispose();
        }
        finally
        {
            // The scene's objects (and with them its routines) go even when a service failed to dispose.
            _world.BeginScene("");
            SceneUnloaded?.Invoke(scene);
        }
    }
}
