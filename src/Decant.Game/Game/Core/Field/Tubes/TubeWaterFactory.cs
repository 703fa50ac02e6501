/*
 * Supplies the water-specific steps of tube creation to the shared base factory: which template to
 * use, which controller to build, and what to record. Each created controller is entered in the
 * rectangle database under its tube id and taken out again when the tube is being destroyed.
 */
using Engine.Data;
using Engine.Prefabs;
using Game.Common.Animations;
using Game.Core.Field.Skins;
using Game.Core.Field.Tiles;

namespace Game.Core.Field.Tubes;

/// <summary>Water tubes also register the parts of the glass that a pour moves.</summary>
public sealed class TubeWaterFactory : TubeFactoryBase<TubeWaterView, TubeWaterController>
{
    private readonly ITubeRectDatabase _tubeRectDatabase;

    public TubeWaterFactory(IPrefabsDatabase prefabsDatabase, ITubeEventChannel eventChannel,
        ITubeSkinsDatabase tubeSkinsDatabase, ITubeDatabase tubeDatabase,
        IDatabase<TubeId, TubeGlowAnimation> tubeGlowDatabase, ITubeRectDatabase tubeRectDatabase)
        : base(prefabsDatabase, eventChannel, tubeSkinsDatabase, tubeDatabase, tubeGlowDatabase, TubeWaterView.TemplateName)
    {
        _tubeRectDatabase = tubeRectDatabase;
    }

    protected override TubeWaterController CreateController(TubeWaterView view, TilesContainer container,
        ITubeEventChannel eventChannel, TubeId id) => new(view, container, eventChannel, id);

    /// <summary>
    /// The controller is itself the ITubeRect, so it is stored directly.
    /// </summary>
    protected override void OnCreated(TubeWaterController tube) => _tubeRectDatabase.Add(tube.Id, tube);

    /// <summary>
    /// Removal goes by id alone, so the tube must still have the id it was added under; otherwise
    /// its entry would stay behind.
    /// </summary>
    protected override void OnDestroying(ITube tube) => _tubeRectDatabase.Remove(tube.Id);
}
