/*
 * Receives boosters through the publisher's callback between Initialize and Dispose, and calls the
 * listeners one after another before the publisher's call returns.
 */
using Engine.Mediators;

namespace Game.Core.Boosters;

/// <summary>Fans each announced booster out to every booster listener, in registration order.</summary>
public sealed class BoosterEventSubscriber : IInitializable, IDisposable
{
    private readonly IBoosterListener[] _listeners;
    private readonly IBoosterPublisher _publisher;

    public BoosterEventSubscriber(IEnumerable<IBoosterListener> listeners, IBoosterPublisher publisher)
    {
        // Copied once, so the listeners and their order are fixed here and the source is not
        // enumerated again for each booster.
        _listeners = listeners.ToArray();
        _publisher = publisher;
    }

    public void Initialize() => _publisher.Subscribe(OnApply);

    public void Dispose() => _publisher.Unsubscribe();

    private void OnApply(EBoosterType boosterType)
    {
        foreach (var listener in _listeners)
            listener.OnBoosterApply(boosterType);
    }
}
