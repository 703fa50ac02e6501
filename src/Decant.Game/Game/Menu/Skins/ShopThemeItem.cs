using Game.Core.Themes;

namespace Game.Menu.Skins;

/// <summary>An owned theme in its slot.</summary>
public sealed record ShopThemeItem(EThemeType Skin, ThemeView Theme);
