/*
 * Passes each theme signal straight to one stored callback; subscribing again replaces it, and
 * null clears it.
 */
namespace Game.Core.Themes;

public sealed class ThemesEventChannel : IThemesEventChannel, IThemesEventPublisher
{
    private Action<ThemeSignal>? _onThemeChange;

    public void SubscribeThemeChange(Action<ThemeSignal>? callback) => _onThemeChange = callback;

    public void OnThemeChange(ThemeSignal signal) => _onThemeChange?.Invoke(signal);
}
