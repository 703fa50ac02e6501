using Game.Core.Themes;

namespace Game.Menu.Skins;

/// <summary>The themes of the catalogue: the next price, whether one can be bought, and buying one.</summary>
public interface IShopThemesController
{
    int CurrentPrice { get; }
    bool IsCanUnlock { get; }
    bool IsAvailable { get; }
    EThemeType OpenRandom();
}
