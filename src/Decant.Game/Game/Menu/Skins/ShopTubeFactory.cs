/*
 * Builds a tube preview from its template and paints it from the skin database before handing it
 * over.
 */
using Engine.Prefabs;
using Game.Core.Field.Skins;

namespace Game.Menu.Skins;

public sealed class ShopTubeFactory : IShopTubeFactory
{
    private readonly IPrefabsDatabase _prefabsDatabase;
    private readonly ITubeSkinsDatabase _tubeSkinsDatabase;

    public ShopTubeFactory(IPrefabsDatabase prefabsDatabase, ITubeSkinsDatabase tubeSkinsDatabase)
    {
        _prefabsDatabase = prefabsDatabase;
        _tubeSkinsDatabase = tubeSkinsDatabase;
    }

    public ShopTube Create(ETubeSkin skin)
    {
        // Made without a parent; ShopTubesPanel attaches the preview to its slot afterwards.
        var view = _prefabsDatabase.Get(ShopTubeView.TemplateName).Instantiate().GetComponent<ShopTubeView>()
                   ?? throw new InvalidOperationException($"The template '{ShopTubeView.TemplateName}' has no tube preview.");
        var tube = new ShopTube(view);
        tube.Fill(_tubeSkinsDatabase.Get(skin));
        return tube;
    }
}
