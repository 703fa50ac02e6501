/*
 * Registers the services around the playing field: launch, camera and background, win test,
 * levels, boosters, saving and recovery, tutorial, ads, shop, flying coins, no-move hint and
 * translation. Constructors run only after the container is built, so a service may be listed
 * before the ones it depends on. Order matters for listeners instead: a pushed tile reaches
 * GameOverCondition before GameplayStateSaver, and the end of a game reaches GameOverHandler
 * before the other game-over listeners.
 */
using Engine.Input;
using Engine.Plugins.RemoteConfigs;
using Engine.Prefabs;
using Engine.Sprites;
using Game.Common.Advertising;
using Game.Common.Analytics;
using Game.Common.Compatibility;
using Game.Common.Offerwall;
using Game.Common.Prize;
using Game.Common.RateApp;
using Game.Common.RemoteConfigs;
using Game.Common.Translate;
using Game.Core.Background;
using Game.Core.Boosters;
using Game.Core.Camera;
using Game.Core.Coins;
using Game.Core.Field;
using Game.Core.Field.Skins;
using Game.Core.Field.Skins.Balls;
using Game.Core.Field.Skins.Tubes;
using Game.Core.Field.Table;
using Game.Core.Gameplay;
using Game.Core.Hints;
using Game.Core.Keyboard;
using Game.Core.Levels;
using Game.Core.Tutorial;
using Game.Menu.Skins;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

public sealed class GameInstaller : IInstaller
{
    /// <summary>
    /// Gives the asset loader for the records loaded here and is passed on whole to
    /// LevelsInstaller.
    /// </summary>
    private readonly InstallContext _context;

    public GameInstaller(InstallContext context) => _context = context;

    public void Install(IServiceCollection services)
    {
        // Loaded during Install and bound as a finished object, like the level view settings
        // below; the other services here are described by type and constructed by the container.
        services.BindInstance(_context.Assets.Load<TableCanvasConfigAssets>());
        services.BindViewFromTemplate<NoMoveHintView>(NoMoveHintView.CreateTemplate());
        services.BindViewFromTemplate<OfferwallView>(OfferwallView.CreateTemplate());
        services.BindInstance(_context.Assets.Load<LevelViewSettingsDatabaseAssets>());
        services.BindInterfacesTo<GameLauncher>();
        services.BindInterfacesTo<CompatibilityController>();
        services.BindSelf<CameraView>();
        services.BindInterfacesTo<CameraController>();
        // Eager, so it is created with the scene and does not wait for another service to ask for
        // it; CameraView above is left to be created on demand.
        services.BindSelf<BackgroundView>(eager: true);
        services.BindInterfacesTo<PrefabsDatabase>();
        services.BindInterfacesTo<SpritesDatabase>();
        // Listener order (ARCHITECTURE.md): the win test is the first pushed listener, before the saver below,
        // and GameOverHandler the first game-over listener, so the rest read the advanced progress.
        services.BindInterfacesTo<GameOverCondition>();
        services.BindInterfacesTo<TubeSortedHandler>();
        services.BindInterfacesTo<SortedCondition>();
        services.BindInterfacesTo<GameOverHandler>();
        // Run in place on the same collection, so whatever it registers lands exactly here: after
        // the win test and GameOverHandler, before the saver. Moving this line moves all its
        // listeners with it.
        new LevelsInstaller(_context).Install(services);
        services.BindInterfacesTo<LevelsController>();
        // Undo, skip and empty tube each take three lines: a proxy bound by interface, then a
        // reward and an unlimit strategy bound by interface and by class. The class binding lets
        // one strategy be picked out by name, for example UndoRewardStrategy rather than
        // UndoUnlimitStrategy, which an interface shared by both could not do.
        services.BindInterfacesTo<UndoProxy>();
        services.BindInterfacesAndSelfTo<UndoRewardStrategy>();
        services.BindInterfacesAndSelfTo<UndoUnlimitStrategy>();
        services.BindInterfacesTo<SkipProxy>();
        services.BindInterfacesAndSelfTo<SkipRewardStrategy>();
        services.BindInterfacesAndSelfTo<SkipUnlimitStrategy>();
        services.BindInterfacesTo<EmptyTubeProxy>();
        services.BindInterfacesAndSelfTo<EmptyTubeRewardStrategy>();
        services.BindInterfacesAndSelfTo<EmptyTubeUnlimitStrategy>();
        services.BindInterfacesTo<RestartController>();
        services.BindInterfacesTo<RemoteAppConfig>();
        services.BindInterfacesTo<ConfigsEventSubscriber>();
        services.BindInterfacesTo<RemoteConfigsReceiver>();
        services.BindInterfacesTo<GameAnalyticController>();
        services.BindInterfacesTo<RemoteConfigHandler>();
        services.BindInterfacesTo<BoosterEventChannel>();
        services.BindInterfacesTo<BoosterEventSubscriber>();
        services.BindInterfacesTo<GameplayStart>();
        services.BindInterfacesTo<GameplayRecovery>();
        // After GameOverCondition: a push that wins is announced before the saver sees it.
        services.BindInterfacesTo<GameplayStateSaver>();
        services.BindInterfacesTo<GameplayEventChannel>();
        // Eager, unlike the other event subscribers in this list, so it exists from the start of
        // the scene even if no constructor asks for it. It can also be requested by its class.
        services.BindInterfacesAndSelfTo<GameplayEventSubscriber>(eager: true);
        services.BindInterfacesTo<TutorialController>();
        services.BindInterfacesTo<GameQuitController>();
        services.BindInterfacesTo<InputMediator>();
        services.BindInterfacesAndSelfTo<PlayKeyboard>();
        services.BindInterfacesTo<GameplayTableBand>();
        services.BindInterfacesTo<RateAppCondition>();
        services.BindInterfacesTo<RateAppShowHandler>();
        services.BindInterfacesTo<AdsController>();
        services.BindInterfacesTo<AdsBannerCondition>();
        services.BindInterfacesTo<AdsInterstitialCondition>();
        services.BindInterfacesTo<HouseAdsController>();
        // Each shop section, themes, tiles and tubes, has a controller and a panel. The tube
        // section has its factory among them, while ThemeFactory stands further down, after the
        // skin events.
        services.BindInterfacesTo<ShopContainerFactory>();
        services.BindInterfacesTo<ShopThemesController>();
        services.BindInterfacesTo<ShopThemesPanel>();
        services.BindInterfacesTo<ShopTilesController>();
        services.BindInterfacesTo<ShopTilesPanel>();
        services.BindInterfacesTo<ShopTubeFactory>();
        services.BindInterfacesTo<ShopTubesController>();
        services.BindInterfacesTo<ShopTubesPanel>();
        services.BindInterfacesTo<SkinsEventChannel>();
        services.BindInterfacesTo<SkinsEventSubscriber>();
        services.BindInterfacesTo<ThemeFactory>();
        services.BindInterfacesTo<OfferwallController>();
        services.BindInterfacesTo<TubePrizeController>();
        services.BindInterfacesTo<FieldReskiner>();
        services.BindInterfacesTo<CoinsIterator>();
        services.BindInterfacesTo<FlightingCoinFactory>();
        services.BindInterfacesTo<FlightingCoinPool>();
        services.BindInterfacesTo<FlightingCoinsController>();
        services.BindInterfacesTo<FlightingCoinsHandler>();
        services.BindInterfacesTo<FlightingCoinsModel>();
        services.BindInterfacesTo<NoMoveHintController>();
        services.BindInterfacesTo<NoMoveMessage>();
        services.BindInterfacesTo<NoMoveCondition>();
        // Templates and sprites are bound as ready collections, several side by side. They can
        // stand below PrefabsDatabase and SpritesDatabase because nothing is resolved until the
        // whole list is in.
        services.BindInstance(FieldTemplates.Collection());
        // The flying coin has a single template, wrapped here in a collection of its own; without
        // it the coin view would be missing from the bound templates.
        services.BindInstance(new PrefabsCollection(FlightingCoinView.CreateTemplate()));
        services.BindInstance(ShopTemplates.Collection());
        services.BindInstance(FieldSprites.Collection);
        services.BindInstance(BallSkinSprites.Collection);
        services.BindInstance(TubeSkinSprites.Collection);
        services.BindInterfacesTo<TableCanvasConfigProvider>();
        services.BindInterfacesTo<TranslatorEventChannel>();
        services.BindInterfacesTo<TranslatorSubscriber>();
        services.BindInterfacesTo<TranslatorMediator>();
        // Last in this installer, so a listener added after it hears an event later than those
        // above. A service that must act before the saver or the win test belongs higher up.
        services.BindInterfacesTo<TranslatorController>();
    }
}
