using Platform.Nodes;

namespace Game.Menu.Skins;

public interface IShopContainerFactory
{
    /// <summary>A locked slot made from the template <paramref name="templateName"/> under <paramref name="parent"/>.</summary>
    ISkinContainer Create(Node parent, string templateName);
}
