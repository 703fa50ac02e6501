/*
 * Joins the publisher to the listeners: Initialize subscribes one handler, which passes each
 * signal on to the listeners in turn, and Dispose clears the subscription.
 */
using Engine.Mediators;

namespace Game.Menu.Skins;

/// <summary>Hands every unlocked skin to each skins listener of the scene, in registration order.</summary>
public sealed class SkinsEventSubscriber : IInitializable, IDisposable
{
    private readonly ISkinsEventPublisher _publisher;
    private readonly ISkinsEventListener[] _listeners;

    public SkinsEventSubscriber(ISkinsEventPublisher publisher, IEnumerable<ISkinsEventListener> listeners)
    {
        _publisher = publisher;
        // Copied once, so the set of listeners and their order are fixed at construction.
        _listeners = listeners.ToArray();
    }

    public void Initialize() => _publisher.Subscribe(OnSkinOpen);

    public void Dispose() => _publisher.Unsubscribe();

    private void OnSkinOpen(SkinSignal signal)
    {
        foreach (var listener in _listeners)
            listener.OnSkinOpen(signal);
    }
}
