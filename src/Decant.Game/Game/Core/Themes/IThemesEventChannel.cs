/*
 * Takes in a signal carrying the settings of the theme to show.
 */
namespace Game.Core.Themes;

public interface IThemesEventChannel
{
    void OnThemeChange(ThemeSignal signal);
}
