using Game.Core.Field.Skins;
using Game.Core.Field.Tiles;

namespace Game.Menu.Skins;

/// <summary>An owned ball skin in its slot, shown by one ball of it.</summary>
public sealed record ShopTileItem(ETileSkin Skin, ITile Tile);
