using Engine.Data;
using Engine.Prefabs;
using Game.Common.Animations;
using Game.Core.Field.Skins;
using Game.Core.Field.Tiles;

namespace Game.Core.Field.Tubes;

/// <summary>
/// Making and forgetting a tube is the same in both modes: a view from its template, a controller over a fresh
/// container, a skin, and an entry in the tube and glow databases. A mode adds its own entries through the hooks.
/// </summary>
public abstract class TubeFactoryBase<TView, TController> : ITubeFactory, ITubeDestroyer
    where TView : TubeView
    where TController : TubeControllerBase
{
    private readonly IPrefabsDatabase _prefabsDatabase;
    private readonly ITubeEventChannel _eventChannel;
    private readonly ITubeSkinsDatabase _tubeSkinsDatabase;
    private readonly ITubeDatabase _tubeDatabase;
    private readonly IDatabase<TubeId, TubeGlowAnimation> _tubeGlowDatabase;
    private readonly string _templateName;
    private int _tubeIndex;

    protected TubeFactoryBase(IPrefabsDatabase prefabsDatabase, ITubeEventChannel eventChannel,
        ITubeSkinsDatabase tubeSkinsDatabase, ITubeDatabase tubeDatabase,
        IDatabase<TubeId, TubeGlowAnimation> tubeGlowDatabase, string templateName)
    {
        _prefabsDatabase = prefabsDatabase;
        _eventChannel = eventChannel;
        _tubeSkinsDatabase = tubeSkinsDatabase;
        _tubeDatabase = tubeDatabase;
        _tubeGlowDatabase = tubeGlowDatabase;
        _templateName = templateName;
    }

    public ITube Create(ETubeSkin skin)
    {
        var view = _prefabsDatabase.Get(_templateName).Instantiate().GetComponent<TView>()
                   ?? throw new InvalidOperationException($"The template '{_templateName}' has no tube view.");
        var tube = CreateController(view, new TilesContainer(), _eventChannel, _tubeIndex++);
        tube.SetSkin(_tubeSkinsDatabase.Get(skin));
        _tubeDatabase.Add(tube.Id, tube);
        _tubeGlowDatabase.Add(tube.Id, view.GlowAnimation);
        OnCreated(tube);
        return tube;
    }

    public void Destroy(ITube tube)
    {
        _tubeDatabase.Remove(tube.Id);
        _tubeGlowDatabase.Remove(tube.Id);
        OnDestroying(tube);
        tube.Destroy();
    }

    protected abstract TController CreateController(TView view, TilesContainer container,
        ITubeEventChannel eventChannel, TubeId id);

    /// <summary>Called once the tube is registered in the shared databases.</summary>
    protected virtual void OnCreated(TController tube)
    {
    }

    /// <summary>Called after the shared entries are removed and before the tube's nodes go.</summary>
    protected virtual void OnDestroying(ITube tube)
    {
    }
}
