/*
 * Makes one catalogue slot from a named template and hands it over locked, failing at once if the
 * template carries no slot component.
 */
using Engine.Prefabs;
using Platform.Nodes;

namespace Game.Menu.Skins;

public sealed class ShopContainerFactory : IShopContainerFactory
{
    private readonly IPrefabsDatabase _prefabsDatabase;

    public ShopContainerFactory(IPrefabsDatabase prefabsDatabase) => _prefabsDatabase = prefabsDatabase;

    public ISkinContainer Create(Node parent, string templateName)
    {
        var node = _prefabsDatabase.Get(templateName).Instantiate(parent);
        var container = node.GetComponent<ISkinContainer>()
                        ?? throw new InvalidOperationException($"The template '{templateName}' has no skin slot.");
        // ShopPanel.Add unlocks the slot once it holds a preview.
        container.SetLock(true);
        return container;
    }
}
