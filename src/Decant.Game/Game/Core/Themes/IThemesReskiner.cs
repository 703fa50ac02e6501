namespace Game.Core.Themes;

/// <summary>Shows a theme to every service that draws part of it.</summary>
public interface IThemesReskiner
{
    void Reskin(EThemeType theme);
}
