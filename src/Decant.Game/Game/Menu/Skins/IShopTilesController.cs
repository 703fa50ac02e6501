using Game.Core.Field.Skins;

namespace Game.Menu.Skins;

/// <summary>The tile skins of the catalogue: the next price, whether one can be bought, and buying one.</summary>
public interface IShopTilesController
{
    int CurrentPrice { get; }
    bool IsCanUnlock { get; }
    bool IsAvailable { get; }
    ETileSkin OpenRandom();
}
