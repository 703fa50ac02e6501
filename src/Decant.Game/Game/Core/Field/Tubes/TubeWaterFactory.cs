using Engine.Data;
using Engine.Prefabs;
using Game.Common.Animations;
using Game.Core.Field.Skins;
using Game.Core.Field.Tiles;

namespace Game.Core.Field.Tubes;

public sealed class TubeWaterFactory : ITubeFactory, ITubeDestroyer
{
    private readonly IPrefabsDatabase _prefabsDatabase;
    private readonly ITubeEventChannel _eventChannel;
    private readonly ITubeSkinsDatabase _tubeSkinsDatabase;
    private readonly ITubeDatabase _tubeDatabase;
    private readonly IDatabase<TubeId, TubeGlowAnimation> _tubeGlowDatabase;
    private readonly ITubeRectDatabase _tubeRectDatabase;
    private int _tubeIndex;

    public TubeWaterFactory(IPrefabsDatabase prefabsDatabase, ITubeEventChannel eventChannel,
        ITubeSkinsDatabase tubeSkinsDatabase, ITubeDatabase tubeDatabase,
        IDatabase<TubeId, TubeGlowAnimation> tubeGlowDatabase, ITubeRectDatabase tubeRectDatabase)
    {
        _prefabsDatabase = prefabsDatabase;
        _eventChannel = eventChannel;
        _tubeSkinsDatabase = tubeSkinsDatabase;
        _tubeDatabase = tubeDatabase;
        _tubeGlowDatabase = tubeGlowDatabase;
        _tubeRectDatabase = tubeRectDatabase;
    }

    public ITube Create(ETubeSkin skin)
    {
        var view = _prefabsDatabase.Get(TubeWaterView.TemplateName).Instantiate().GetComponent<TubeWaterView>()
                   ?? throw new InvalidOperationException($"The template '{TubeWaterView.TemplateName}' has no tube view.");
        var tube = new TubeWaterController(view, new TilesContainer(), _eventChannel, _tubeIndex++);
        tube.SetSkin(_tubeSkinsDatabase.Get(skin));
        _tubeDatabase.Add(tube.Id, tube);
        _tubeGlowDatabase.Add(tube.Id, view.GlowAnimation);
        _tubeRectDatabase.Add(tube.Id, tube);
        return tube;
    }

    public void Destroy(ITube tube)
    {
        _tubeDatabase.Remove(tube.Id);
        _tubeGlowDatabase.Remove(tube.Id);
        _tubeRectDatabase.Remove(tube.Id);
        tube.Destroy();
    }
}
