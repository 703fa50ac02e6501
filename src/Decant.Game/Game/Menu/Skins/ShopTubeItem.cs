using Game.Core.Field.Skins;

namespace Game.Menu.Skins;

/// <summary>An owned tube skin in its slot.</summary>
public sealed record ShopTubeItem(ETubeSkin Skin, ShopTube ShopTube);
