/*
 * Registers the scene that tunes water tilt angles. It runs after SharedInstaller alone, so it
 * binds for itself the canvas, prefab, sprite, skin and tube services that gameplay scenes get
 * from their own groups. To these it adds the real water factories, angle database and rotate
 * factory, then the preview, view and controller of the tool.
 */
using Develop.WaterAngles;
using Engine.Prefabs;
using Engine.Sprites;
using Game.Common.UI;
using Game.Core.Background;
using Game.Core.Field;
using Game.Core.Field.Mover.WaterTransfer;
using Game.Core.Field.Skins;
using Game.Core.Field.Skins.Balls;
using Game.Core.Field.Skins.Tubes;
using Game.Core.Field.Tiles;
using Game.Core.Field.TubeAngles;
using Game.Core.Field.Tubes;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

/// <summary>
/// The development scene that tunes the water tilt tables: a water tube of each capacity with its rotate
/// handler, and the tool's screen; no table, no level, no storages.
/// </summary>
public sealed class DemoAnglesInstaller : IInstaller
{
    private readonly InstallContext _context;

    public DemoAnglesInstaller(InstallContext context) => _context = context;

    public void Install(IServiceCollection services)
    {
        services.BindSelf<BackgroundView>(eager: true);
        // The gameplay UI group is not part of this scene, so the canvas services are bound here.
        services.BindInterfacesTo<CanvasFactory>();
        services.BindInterfacesTo<CanvasProvider>();
        // Templates and sprite collections are registered as data beside PrefabsDatabase and
        // SpritesDatabase. A field template or sprite missing from these collections is not made
        // up for by GameInstaller, which does not run here.
        services.BindInstance(FieldTemplates.Collection());
        services.BindInstance(FieldSprites.Collection);
        services.BindInstance(BallSkinSprites.Collection);
        services.BindInstance(TubeSkinSprites.Collection);
        services.BindInterfacesTo<PrefabsDatabase>();
        services.BindInterfacesTo<SpritesDatabase>();
        services.BindInstance(_context.Assets.Load<TileSkinDatabaseAssets>());
        services.BindInterfacesTo<TileSkinDatabase>();
        services.BindInstance(_context.Assets.Load<TubeSkinsDatabaseAssets>());
        services.BindInterfacesTo<TubeSkinsDatabase>();
        services.BindInterfacesTo<TubeDatabase>();
        services.BindInterfacesTo<TubeRectDatabase>();
        services.BindInterfacesTo<TubeGlowDatabase>();
        services.BindInterfacesTo<TubeEventChannel>();
        services.BindInterfacesTo<TileWaterFactory>();
        services.BindInterfacesTo<TubeWaterFactory>();
        services.BindInstance(_context.Assets.Load<WaterTubeAnglesDatabaseAssets>());
        services.BindInterfacesTo<WaterTubeAnglesDatabase>();
        services.BindInterfacesTo<TubeRotateFactory>();
        // Bound both ways, so a constructor may ask for the interfaces or for the class itself.
        services.BindInterfacesAndSelfTo<DemoGameInfo>();
        services.BindSelf<DemoWaterTubePreview>();
        // The template is built during registration, before the container exists, so
        // CreateTemplate cannot use any service of the scene.
        services.BindViewFromTemplate<DemoAnglesView>(DemoAnglesView.CreateTemplate());
        services.BindInterfacesTo<DemoAnglesController>();
    }
}
