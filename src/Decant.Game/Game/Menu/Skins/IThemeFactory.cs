using Game.Core.Themes;

namespace Game.Menu.Skins;

public interface IThemeFactory
{
    /// <summary>A preview of <paramref name="theme"/>, not yet placed anywhere.</summary>
    ThemeView Create(EThemeType theme);
}
