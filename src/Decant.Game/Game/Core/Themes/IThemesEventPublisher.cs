namespace Game.Core.Themes;

public interface IThemesEventPublisher
{
    /// <summary>The one subscriber; a later call replaces it, null clears it.</summary>
    void SubscribeThemeChange(Action<ThemeSignal>? callback);
}
