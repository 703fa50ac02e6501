namespace Game.Core.Themes;

/// <summary>A service that draws part of the theme and follows each theme shown.</summary>
public interface IThemesEventListener
{
    void OnThemeChange(ThemeSignal signal);
}
