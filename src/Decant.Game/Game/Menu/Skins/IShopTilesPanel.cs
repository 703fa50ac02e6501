using Game.Core.Field.Skins;

namespace Game.Menu.Skins;

/// <summary>The grid of the ball skins.</summary>
public interface IShopTilesPanel : IShopPanel<ETileSkin>;
