/*
 * Builds the rules overlay by instantiating its prefab and handing the view to a new
 * HintRulesController, together with the table, selector and game info that the controller reads
 * each time it marks tubes.
 */
using Engine.Prefabs;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;

namespace Game.Core.Levels.Hints;

public sealed class HintRulesFactory : IHintRulesFactory
{
    private readonly IPrefabsDatabase _prefabsDatabase;
    private readonly ITable _table;
    private readonly ITubeSelector _tubeSelector;
    private readonly ICurrentGameInfo _currentGameInfo;

    public HintRulesFactory(IPrefabsDatabase prefabsDatabase, ITable table, ITubeSelector tubeSelector, ICurrentGameInfo currentGameInfo)
    {
        _prefabsDatabase = prefabsDatabase;
        _table = table;
        _tubeSelector = tubeSelector;
        _currentGameInfo = currentGameInfo;
    }

    public IHintRules Create()
    {
        // The prefab stored under TemplateName must carry a HintRulesView, as the one from
        // HintRulesView.CreateTemplate does.
        var node = _prefabsDatabase.Get(HintRulesView.TemplateName).Instantiate();
        return new HintRulesController(node.GetComponent<HintRulesView>()!, _table, _tubeSelector, _currentGameInfo);
    }
}
