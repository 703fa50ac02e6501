using Game.Core.Themes;

namespace Game.Core.Installers;

/// <summary>The themes the catalogue offers, in slot order, and the price of each next purchase.</summary>
[Serializable]
public sealed class SkinThemesConfig
{
    public EThemeType[] Items = Array.Empty<EThemeType>();
    public int[] Prices = Array.Empty<int>();
}
