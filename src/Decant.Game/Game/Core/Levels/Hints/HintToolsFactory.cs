/*
 * Instantiates the tools overlay's prefab and wraps its view in a new controller on every call, so
 * the caller owns each overlay and must destroy it.
 */
using Engine.Prefabs;

namespace Game.Core.Levels.Hints;

public sealed class HintToolsFactory : IHintToolsFactory
{
    private readonly IPrefabsDatabase _prefabsDatabase;

    public HintToolsFactory(IPrefabsDatabase prefabsDatabase) => _prefabsDatabase = prefabsDatabase;

    public IHintTools Create() =>
        new HintToolsController(_prefabsDatabase.Get(HintToolsView.TemplateName).Instantiate().GetComponent<HintToolsView>()!);
}
