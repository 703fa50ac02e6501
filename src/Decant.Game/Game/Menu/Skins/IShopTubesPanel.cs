using Game.Core.Field.Skins;

namespace Game.Menu.Skins;

/// <summary>The grid of the tube skins.</summary>
public interface IShopTubesPanel : IShopPanel<ETubeSkin>;
