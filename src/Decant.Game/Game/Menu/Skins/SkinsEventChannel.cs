/*
 * Relays each fired signal synchronously to the one stored callback; a later Subscribe replaces
 * it, and without one Fire does nothing.
 */
namespace Game.Menu.Skins;

public sealed class SkinsEventChannel : ISkinsEventChannel, ISkinsEventPublisher
{
    private Action<SkinSignal>? _callback;

    public void Subscribe(Action<SkinSignal> callback) => _callback = callback;

    public void Unsubscribe() => _callback = null;

    public void Fire(SkinSignal signal) => _callback?.Invoke(signal);
}
