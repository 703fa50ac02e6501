/*
 * Bridges the platform's virtual hooks to plain delegates, so the mediator can receive them
 * without being a component. Listen stores one delegate per hook, and each override forwards to
 * its own.
 */
using Platform.Nodes;

namespace Engine.Mediators;

/// <summary>The engine component that receives the frame and application hooks for <see cref="EngineEventMediator"/>.</summary>
public sealed class EngineEventMediatorView : Behaviour
{
    private Action<float>? _update;
    private Action<float>? _lateUpdate;
    private Action<bool>? _applicationPause;
    private Action<bool>? _applicationFocus;
    private Action? _applicationQuit;

    /// <summary>
    /// Replaces all five delegates together rather than adding to them; a null leaves that hook
    /// silent.
    /// </summary>
    public void Listen(
        Action<float>? update,
        Action<float>? lateUpdate,
        Action<bool>? applicationPause,
        Action<bool>? applicationFocus,
        Action? applicationQuit)
    {
        _update = update;
        _lateUpdate = lateUpdate;
        _applicationPause = applicationPause;
        _applicationFocus = applicationFocus;
        _applicationQuit = applicationQuit;
    }

    /// <summary>
    /// Afterwards the hooks may still arrive, but each finds a null delegate and does nothing, so
    /// the component can outlive its mediator.
    /// </summary>
    public void UnlistenAll() => Listen(null, null, null, null, null);

    public override void Update(float deltaTime) => _update?.Invoke(deltaTime);

    public override void LateUpdate(float deltaTime) => _lateUpdate?.Invoke(deltaTime);

    public override void OnApplicationPause(bool pauseStatus) => _applicationPause?.Invoke(pauseStatus);

    public override void OnApplicationFocus(bool focusState) => _applicationFocus?.Invoke(focusState);

    public override void OnApplicationQuit() => _applicationQuit?.Invoke();
}
