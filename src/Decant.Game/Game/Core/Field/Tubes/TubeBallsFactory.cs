/*
 * Supplies what TubeFactoryBase leaves open for ball tubes: the template name and the controller
 * type. Create in the base instantiates that template, then calls back CreateController with the
 * resulting view.
 */
using Engine.Data;
using Engine.Prefabs;
using Game.Common.Animations;
using Game.Core.Field.Skins;
using Game.Core.Field.Tiles;

namespace Game.Core.Field.Tubes;

public sealed class TubeBallsFactory : TubeFactoryBase<TubeBallsView, TubeBallsController>
{
    public TubeBallsFactory(IPrefabsDatabase prefabsDatabase, ITubeEventChannel eventChannel,
        ITubeSkinsDatabase tubeSkinsDatabase, ITubeDatabase tubeDatabase,
        IDatabase<TubeId, TubeGlowAnimation> tubeGlowDatabase)
        : base(prefabsDatabase, eventChannel, tubeSkinsDatabase, tubeDatabase, tubeGlowDatabase, TubeBallsView.TemplateName)
    {
    }

    /// <summary>
    /// Runs before the tube is skinned and registered, so the databases don't know it yet.
    /// </summary>
    protected override TubeBallsController CreateController(TubeBallsView view, TilesContainer container,
        ITubeEventChannel eventChannel, TubeId id) => new(view, container, eventChannel, id);
}
