using Game.Core.Themes;

namespace Game.Menu.Skins;

/// <summary>The grid of the themes.</summary>
public interface IShopThemesPanel : IShopPanel<EThemeType>;
