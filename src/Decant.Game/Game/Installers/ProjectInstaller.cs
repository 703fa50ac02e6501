/*
 * Registers what is shared by the whole run instead of one scene: a scheduler, the scene-event
 * mediator, the parts of PlatformServices, the asset loader, the scene manager and the switching
 * of modes. The platform, loader and scene manager are built by the caller and handed to the
 * constructor, so Install mostly publishes existing objects, and only a few entries are classes
 * left for the container to construct. StoragesInstaller and UiInstaller add their registrations
 * for one gameplay scene, so what depends on the scene in play belongs with them.
 */
using Engine.CoroutineManager;
using Engine.Mediators;
using Game.Common.Data;
using Game.Common.Modes;
using Game.Common.Translate;
using Microsoft.Extensions.DependencyInjection;
using Platform;
using Platform.Assets;
using Platform.Composition;
using Platform.Scenes;
using Platform.Serialization;

namespace Game.Installers;

/// <summary>The services that live for the whole run: the project scheduler, the scene-event mediator and the platform.</summary>
public sealed class ProjectInstaller : IInstaller
{
    private readonly PlatformServices _platform;
    private readonly AssetLoader _assets;
    private readonly SceneManager _scenes;

    public ProjectInstaller(PlatformServices platform, AssetLoader assets, SceneManager scenes)
    {
        _platform = platform;
        _assets = assets;
        _scenes = scenes;
    }

    public void Install(IServiceCollection services)
    {
        services.BindInterfacesTo<CoroutineProjectManager>(eager: true);
        services.BindInterfacesTo<EngineSceneEventMediator>(eager: true);

        services.BindInstance(_platform.Log);
        services.BindInstance(_platform.Clock);
        services.BindInstance(_platform.Input);
        services.BindInstance(_platform.World);
        services.BindInstance(_platform.Random);
        services.BindInstance(_platform.Preferences);
        services.BindInstance(_platform.Audio);
        services.BindInstance(_platform.Fonts);
        // Load runs here, while registrations are still being collected, so an exception from
        // reading the font records comes out of Install and not from the first use of
        // LanguageFonts.
        services.BindInstance(_assets.Load<LanguageFontsAssets>());
        services.BindInterfacesTo<LanguageFonts>();
        services.BindInstance(_platform.Sprites);
        services.BindInstance(_platform.UrlOpener);
        services.BindInstance(_platform.Quit);
        services.BindInstance(_platform.Language);
        services.BindInstance(_platform.DataFolderWriter);
        services.BindInstance(_platform.CrashReports);
        services.BindInstance(_platform.Vibrator);
        services.BindInstance(_platform.Screen);
        services.BindInstance(_platform.Clipboard);
        services.BindInstance(_platform.MainThread);
        services.BindInstance(_platform.Ads.AdMob);
        services.BindInstance(_platform.Ads.UnityAds);
        // One overlay object is published under two interfaces, so the cover and the house ads
        // share its state. The explicit type arguments matter: without them both lines would
        // register the property's declared type.
        services.BindInstance<Platform.Ads.IAdCover>(_platform.Ads.Overlay);
        services.BindInstance<Platform.Ads.IHouseAds>(_platform.Ads.Overlay);
        services.BindInstance(_platform.Analytics);
        services.BindInstance(_assets);
        services.BindInstance<IJsonRecordSerializer>(new JsonRecordSerializer());
        services.BindInstance(_scenes);
        // Adds a second service type for the same manager; the line above infers SceneManager
        // alone.
        services.BindInstance<ISceneEvents>(_scenes);
        services.BindInterfacesTo<LastModeStorage>();
        // Lives for the run, so that a repaired save is told once, not by every scene that loads it.
        services.BindInterfacesTo<StoredDataNotice>();
        services.BindInterfacesAndSelfTo<ModeSwitchController>(eager: true);
    }
}
