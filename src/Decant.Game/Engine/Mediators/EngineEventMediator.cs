using Platform.Nodes;
using Platform.Scenes;

namespace Engine.Mediators;

/// <summary>
/// Receives the engine's hooks through a hidden scene object and calls every listener of the scene in
/// registration order. A listener that throws ends that one dispatch; the next hook dispatches to all again.
/// </summary>
public sealed class EngineEventMediator : IEngineEventMediator, IDisposable
{
    private readonly IUpdatable[] _updatables;
    private readonly ILateUpdatable[] _lateUpdatables;
    private readonly IApplicationPauseListener[] _pauseListeners;
    private readonly IApplicationFocusListener[] _focusListeners;
    private readonly IApplicationQuitListener[] _quitListeners;
    private readonly EngineEventMediatorView _eventMediatorView;

    public EngineEventMediator(
        IEnumerable<IUpdatable> updatables,
        IEnumerable<ILateUpdatable> lateUpdatables,
        IEnumerable<IApplicationPauseListener> pauseListeners,
        IEnumerable<IApplicationFocusListener> focusListeners,
        IEnumerable<IApplicationQuitListener> quitListeners,
        World world)
    {
        _updatables = updatables.ToArray();
        _lateUpdatables = lateUpdatables.ToArray();
        _pauseListeners = pauseListeners.ToArray();
        _focusListeners = focusListeners.ToArray();
        _quitListeners = quitListeners.ToArray();

        var host = new Node(nameof(EngineEventMediator), world.SceneRoot);
        _eventMediatorView = host.AddComponent<EngineEventMediatorView>();
        _eventMediatorView.Listen(Update, LateUpdate, ApplicationPause, ApplicationFocus, ApplicationQuit);
    }

    internal EngineEventMediatorView View => _eventMediatorView;

    public void Update(float deltaTime)
    {
        var list = _updatables;
        for (var i = 0; i < list.Length; i++) list[i].Update(deltaTime);
    }

    public void LateUpdate(float deltaTime)
    {
        var list = _lateUpdatables;
        for (var i = 0; i < list.Length; i++) list[i].LateUpdate(deltaTime);
    }

    public void ApplicationPause(bool pauseStatus)
    {
        foreach (var listener in _pauseListeners) listener.OnApplicationPause(pauseStatus);
    }

    public void ApplicationFocus(bool focusState)
    {
        foreach (var listener in _focusListeners) listener.OnApplicationFocus(focusState);
    }

    public void ApplicationQuit()
    {
        foreach (var listener in _quitListeners) listener.OnApplicationQuit();
    }

    /// <summary>Stops forwarding; the host object is left to the scene, which destroys it.</summary>
    public void Dispose() => _eventMediatorView.UnlistenAll();
}
