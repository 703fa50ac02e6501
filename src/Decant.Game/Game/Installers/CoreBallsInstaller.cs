/*
 * Registers the services of a scene played with balls: the table and its builders, tiles and tubes
 * with their skins, selection, movers, move history, sounds, vibration and confetti. Install only
 * fills the service collection, but the asset loads and the calls that make the table view and the
 * confetti templates run on the spot, before the scene's container exists. Order counts among
 * services that listen to the same event, because listeners are called in the order they are
 * registered here.
 */
using Engine.HierarchyParents;
using Game.Common.Animations;
using Game.Core.Field.Mover;
using Game.Core.Field.Skins;
using Game.Core.Field.Table;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;
using Game.Core.Fx;
using Game.Core.Fx.Confetti;
using Game.Core.Levels;
using Game.Core.Gameplay.Timer;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

public sealed class CoreBallsInstaller : IInstaller
{
    /// <summary>
    /// Only the asset loader is taken from the context; the scene name and the flags play no part
    /// in this list.
    /// </summary>
    private readonly InstallContext _context;

    public CoreBallsInstaller(InstallContext context) => _context = context;

    public void Install(IServiceCollection services)
    {
        // Made while installing and bound as a finished object, so services that ask for the table
        // view share this one.
        services.BindInstance(TableView.Create());
        services.BindInterfacesTo<TableBuilder>();
        services.BindInterfacesTo<TableTilesBuilder>();
        services.BindInterfacesTo<TableTubesBuilder>();
        services.BindInterfacesTo<TableController>();
        services.BindInterfacesAndSelfTo<TableAlignerController>();
        services.BindInterfacesTo<TableShapeFollower>();
        services.BindInterfacesTo<TableFillBallsAnimator>();
        services.BindInterfacesTo<TableSoundAnimator>();
        services.BindInterfacesTo<TimerController>();
        services.BindInterfacesTo<ParentsProvider>();
        services.BindInstance(_context.Assets.Load<TileSkinDatabaseAssets>());
        services.BindInterfacesTo<TileSkinDatabase>();
        services.BindInterfacesTo<TilePool>();
        services.BindInterfacesTo<MoveConfigs>();
        services.BindInterfacesTo<MoveAnimator>();
        // Bound by interface as well as by class, since balls are the tiles of this field.
        // CoreWaterInstaller binds the same class by itself and gives the interface role to
        // TileWaterFactory.
        services.BindInterfacesAndSelfTo<TileBallsFactory>();
        services.BindInterfacesTo<TilesDatabase>();
        services.BindInstance(_context.Assets.Load<TubeSkinsDatabaseAssets>());
        services.BindInterfacesTo<TubeSkinsDatabase>();
        services.BindInterfacesTo<TubeDatabase>();
        services.BindInterfacesTo<TubeGlowDatabase>();
        services.BindInterfacesTo<TubeBallsFactory>();
        services.BindInterfacesTo<TubePool>();
        services.BindInterfacesTo<TubeBallsSelectAnimator>();
        // Both movers can be asked for only by class. A request by interface reaches
        // BallsMoverStrategy instead, so a further mover should be bound like these two or it
        // would compete with the strategy.
        services.BindSelf<BallsMoverMultipleController>();
        services.BindSelf<BallsMoverSimpleController>();
        services.BindInterfacesTo<BallsMoverStrategy>();
        // Before the proxy: a game start empties the history before the selection is dropped.
        services.BindInterfacesTo<MoveHistory>();
        // The first tube-click listener: the UI group's tutorial and rules hint see the selection it makes.
        services.BindInterfacesTo<TubeSelectHandlerProxy>();
        services.BindInterfacesTo<TubeBackgroundTap>();
        // The two handlers are bound by class only, which keeps them out of the tube-click
        // listeners; the proxy above is the one that hears a click.
        services.BindSelf<TubeSimpleSelectHandler>();
        services.BindSelf<TubeAutoSelectHandler>();
        services.BindInterfacesTo<TubesEventSubscriber>();
        services.BindInterfacesTo<TubesEventMediator>();
        services.BindInterfacesTo<TubeEventChannel>();
        services.BindInstance(_context.Assets.Load<SoundsDatabaseAssets>());
        services.BindInterfacesTo<FxController>();
        services.BindInterfacesTo<SoundsDatabase>();
        services.BindInterfacesTo<SoundsController>();
        services.BindInterfacesTo<FxEventListener>();
        services.BindInterfacesTo<ButtonClickSound>();
        services.BindInterfacesTo<AudioSourcePool>();
        services.BindInterfacesTo<AudioSourceFactory>();
        services.BindInterfacesTo<VibrationController>();
        services.BindInstance(_context.Assets.Load<ConfettiFxConfigAssets>());
        services.BindInstance(_context.Assets.Load<ConfettiFxDatabaseAssets>());
        services.BindInterfacesTo<ConfettiFxPlayer>();
        services.BindInterfacesTo<ConfettiFxFactory>();
        services.BindInterfacesTo<ConfettiFxDatabase>();
        services.BindInterfacesTo<ConfettiFxConfigs>();
        services.BindInstance(ConfettiTemplates.Collection());
        services.BindInstance(ConfettiSprites.Collection);
    }
}
