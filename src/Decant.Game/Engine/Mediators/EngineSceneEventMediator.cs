/*
 * Subscribes to three scene events at construction and passes each one to its own list of
 * listeners, in the order they were injected. It stays subscribed until Dispose, which detaches
 * the handlers and empties the lists.
 */
using Platform.Scenes;

namespace Engine.Mediators;

/// <summary>Fans the scene manager's notifications out to the project's scene listeners.</summary>
public sealed class EngineSceneEventMediator : IDisposable
{
    private readonly List<ISceneLoadedListener> _loaded;
    private readonly List<ISceneUnloadedListener> _unloaded;
    private readonly List<IActiveSceneChangedListener> _activeSceneChanged;
    private readonly ISceneEvents _sceneEvents;

    public EngineSceneEventMediator(
        IEnumerable<ISceneLoadedListener> loaded,
        IEnumerable<ISceneUnloadedListener> unloaded,
        IEnumerable<IActiveSceneChangedListener> activeSceneChanged,
        ISceneEvents sceneEvents)
    {
        // Copied into lists of its own, so clearing them in Dispose leaves the injected
        // collections untouched.
        _loaded = loaded.ToList();
        _unloaded = unloaded.ToList();
        _activeSceneChanged = activeSceneChanged.ToList();
        _sceneEvents = sceneEvents;
        _sceneEvents.SceneLoaded += OnSceneLoaded;
        _sceneEvents.SceneUnloaded += OnSceneUnloaded;
        _sceneEvents.ActiveSceneChanged += OnActiveSceneChanged;
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        foreach (var listener in _loaded) listener.OnSceneLoaded(scene, mode);
    }

    private void OnSceneUnloaded(Scene scene)
    {
        foreach (var listener in _unloaded) listener.OnSceneUnloaded(scene);
    }

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        foreach (var listener in _activeSceneChanged) listener.OnActiveSceneChanged(previous, next);
    }

    public void Dispose()
    {
        // The event source holds a reference to this object through these handlers, so without
        // detaching it would be kept alive and go on being called.
        _sceneEvents.SceneLoaded -= OnSceneLoaded;
        _sceneEvents.SceneUnloaded -= OnSceneUnloaded;
        _sceneEvents.ActiveSceneChanged -= OnActiveSceneChanged;
        // Clearing drops the references to the listeners; a handler called after this point would
        // find nobody to notify.
        _loaded.Clear();
        _unloaded.Clear();
        _activeSceneChanged.Clear();
    }
}
