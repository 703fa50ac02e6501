using Game.Core.Field.Skins;

namespace Game.Menu.Skins;

public interface IShopTubeFactory
{
    /// <summary>A preview of <paramref name="skin"/>, not yet placed anywhere.</summary>
    ShopTube Create(ETubeSkin skin);
}
