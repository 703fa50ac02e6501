/*
 * Fans the channel's single callback out to many listeners: Initialize takes the slot and Dispose
 * empties it, so signals sent outside that span don't reach them.
 */
using Engine.Mediators;

namespace Game.Core.Themes;

/// <summary>Hands every theme shown to each theme listener of the scene, in registration order.</summary>
public sealed class ThemesEventSubscriber : IInitializable, IDisposable
{
    private readonly IThemesEventPublisher _publisher;
    private readonly IThemesEventListener[] _listeners;

    public ThemesEventSubscriber(IThemesEventPublisher publisher, IEnumerable<IThemesEventListener> listeners)
    {
        _publisher = publisher;
        // Copied once, so the listeners and their order are fixed from here on.
        _listeners = listeners.ToArray();
    }

    public void Initialize() => _publisher.SubscribeThemeChange(OnThemeChange);

    public void Dispose() => _publisher.SubscribeThemeChange(null);

    private void OnThemeChange(ThemeSignal signal)
    {
        foreach (var listener in _listeners)
            listener.OnThemeChange(signal);
    }
}
