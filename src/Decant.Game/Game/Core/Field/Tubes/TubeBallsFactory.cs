using Engine.Data;
using Engine.Prefabs;
using Game.Common.Animations;
using Game.Core.Field.Skins;
using Game.Core.Field.Tiles;

namespace Game.Core.Field.Tubes;

public sealed class TubeBallsFactory : ITubeFactory, ITubeDestroyer
{
    private readonly IPrefabsDatabase _prefabsDatabase;
    private readonly ITubeEventChannel _eventChannel;
    private readonly ITubeSkinsDatabase _tubeSkinsDatabase;
    private readonly ITubeDatabase _tubeDatabase;
    private readonly IDatabase<TubeId, TubeGlowAnimation> _tubeGlowDatabase;
    private int _tubeIndex;

    public TubeBallsFactory(IPrefabsDatabase prefabsDatabase, ITubeEventChannel eventChannel,
        ITubeSkinsDatabase tubeSkinsDatabase, ITubeDatabase tubeDatabase,
        IDatabase<TubeId, TubeGlowAnimation> tubeGlowDatabase)
    {
        _prefabsDatabase = prefabsDatabase;
        _eventChannel = eventChannel;
        _tubeSkinsDatabase = tubeSkinsDatabase;
        _tubeDatabase = tubeDatabase;
        _tubeGlowDatabase = tubeGlowDatabase;
    }

    public ITube Create(ETubeSkin skin)
    {
        var view = _prefabsDatabase.Get(TubeBallsView.TemplateName).Instantiate().GetComponent<TubeBallsView>()
                   ?? throw new InvalidOperationException($"The template '{TubeBallsView.TemplateName}' has no tube view.");
        var tube = new TubeBallsController(view, new TilesContainer(), _eventChannel, _tubeIndex++);
        tube.SetSkin(_tubeSkinsDatabase.Get(skin));
        _tubeDatabase.Add(tube.Id, tube);
        _tubeGlowDatabase.Add(tube.Id, view.GlowAnimation);
        return tube;
    }

    public void Destroy(ITube tube)
    {
        _tubeDatabase.Remove(tube.Id);
        _tubeGlowDatabase.Remove(tube.Id);
        tube.Destroy();
    }
}
