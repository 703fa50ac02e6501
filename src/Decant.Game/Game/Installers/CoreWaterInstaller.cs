/*
 * Registers the services of a scene played with water. The table, skins, selection, sounds and
 * confetti are bound much as in CoreBallsInstaller, while the tile and tube factories, the fill
 * and select animators and the whole transfer from tube to tube are water's own. The transfer is
 * made of tube angles, move and rotate factories, pooled waves and streams, and a state machine
 * with its states. Asset records are loaded while Install runs, and listeners are called in the
 * order of registration, so lines with listeners cannot be moved freely.
 */
using Engine.HierarchyParents;
using Game.Common.Animations;
using Game.Core.Field.Mover;
using Game.Core.Field.Mover.WaterTransfer;
using Game.Core.Field.Skins;
using Game.Core.Field.Stream;
using Game.Core.Field.Table;
using Game.Core.Field.Tiles;
using Game.Core.Field.TubeAngles;
using Game.Core.Field.Tubes;
using Game.Core.Field.Wave;
using Game.Core.Fx;
using Game.Core.Fx.Confetti;
using Game.Core.Levels;
using Game.Core.Gameplay.Timer;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

public sealed class CoreWaterInstaller : IInstaller
{
    /// <summary>
    /// Used only for its asset loader, as in the ball scene.
    /// </summary>
    private readonly InstallContext _context;

    public CoreWaterInstaller(InstallContext context) => _context = context;

    public void Install(IServiceCollection services)
    {
        services.BindInstance(TableView.Create());
        services.BindInterfacesTo<TableBuilder>();
        services.BindInterfacesTo<TableTilesBuilder>();
        services.BindInterfacesTo<TableTubesBuilder>();
        services.BindInterfacesTo<TableController>();
        services.BindInterfacesAndSelfTo<TableAlignerController>();
        services.BindInterfacesTo<TableShapeFollower>();
        services.BindInterfacesTo<TableFillWaterAnimator>();
        services.BindInterfacesTo<TableSoundAnimator>();
        services.BindInterfacesTo<TimerController>();
        services.BindInterfacesTo<ParentsProvider>();
        services.BindInstance(_context.Assets.Load<TileSkinDatabaseAssets>());
        services.BindInterfacesTo<TileSkinDatabase>();
        services.BindInterfacesTo<TilePool>();
        services.BindInterfacesTo<MoveConfigs>();
        services.BindInterfacesTo<MoveAnimator>();
        // This is the tile factory that a request by interface finds. The ball factory below is
        // bound by class alone, so it cannot take this place, although both live in one container.
        services.BindInterfacesTo<TileWaterFactory>();
        // Ball skins are still sold here: the catalogue shows them as balls.
        services.BindSelf<TileBallsFactory>();
        services.BindInterfacesTo<TilesDatabase>();
        services.BindInstance(_context.Assets.Load<TubeSkinsDatabaseAssets>());
        services.BindInterfacesTo<TubeSkinsDatabase>();
        services.BindInterfacesTo<TubeDatabase>();
        // Bound for water only; CoreBallsInstaller has no such line, so a service shared by both
        // scenes cannot count on it.
        services.BindInterfacesTo<TubeRectDatabase>();
        services.BindInterfacesTo<TubeWaterFactory>();
        services.BindInterfacesTo<TubeGlowDatabase>();
        services.BindInterfacesTo<TubePool>();
        services.BindInterfacesTo<TubeWaterSelectAnimator>();
        // Before the proxy: a game start empties the pour history before the selection is dropped.
        services.BindInterfacesTo<WatersMoverController>();
        // The first tube-click listener: the UI group's tutorial and rules hint see the selection it makes.
        services.BindInterfacesTo<TubeSelectHandlerProxy>();
        services.BindInterfacesTo<TubeBackgroundTap>();
        services.BindSelf<TubeSimpleSelectHandler>();
        services.BindSelf<TubeAutoSelectHandler>();
        // The one asset record that this list loads and the ball list does not. It is read during
        // Install, before any service of the scene is constructed.
        services.BindInstance(_context.Assets.Load<WaterTubeAnglesDatabaseAssets>());
        services.BindInterfacesTo<WaterTubeAnglesDatabase>();
        services.BindInterfacesTo<WaterTransferConfigs>();
        services.BindInterfacesTo<TubeMoveFactory>();
        services.BindInterfacesTo<TubeRotateFactory>();
        services.BindInterfacesTo<WaterWaveFactory>();
        services.BindInterfacesTo<WaterWavePool>();
        services.BindInterfacesTo<WaterStreamFactory>();
        services.BindInterfacesTo<WaterStreamPool>();
        // Has to be asked for by its class, unlike the pools above and the states below, which are
        // reached through their interfaces.
        services.BindSelf<WaterTransferLeftovers>();
        // Five states follow, then the machine that goes with them. They are bound by interface
        // only, so a constructor that names a state's class would not resolve. A new state needs
        // its own line here; where the container hands out several services of one interface as a
        // list, they come in this order.
        services.BindInterfacesTo<WaterConvergenceState>();
        services.BindInterfacesTo<WaterTransfusionState>();
        services.BindInterfacesTo<WaterConditionState>();
        services.BindInterfacesTo<WaterReturnState>();
        services.BindInterfacesTo<WaterFinishState>();
        services.BindInterfacesTo<WaterTransferFsm>();
        services.BindInterfacesTo<WaterTransferAnimator>();
        // From here to the end the lines are the same as the last twenty of CoreBallsInstaller, in
        // the same order. A change to tube events, sounds, vibration or confetti meant for both
        // modes has to be made in both places.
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
