/*
 * Instantiates the levels hint's template by name and wraps its view in a new controller, which
 * the caller must later destroy.
 */
using Engine.Prefabs;

namespace Game.Core.Levels.Hints;

public sealed class HintLevelsFactory : IHintLevelsFactory
{
    private readonly IPrefabsDatabase _prefabsDatabase;

    public HintLevelsFactory(IPrefabsDatabase prefabsDatabase) => _prefabsDatabase = prefabsDatabase;

    public IHintLevels Create() =>
        new HintLevelsController(_prefabsDatabase.Get(HintLevelsView.TemplateName).Instantiate().GetComponent<HintLevelsView>()!);
}
