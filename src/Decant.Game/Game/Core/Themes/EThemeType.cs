/*
 * Keys themes to settings and painted backdrops; ThemePictures paints none for Default.
 */
namespace Game.Core.Themes;

public enum EThemeType
{
    Default = 0, Theme1 = 1, Theme2 = 2, Theme3 = 3, Theme4 = 4, Theme5 = 5, Theme6 = 6, Theme7 = 7, Theme8 = 8,
}
