/*
 * Registers the analytics, advertising, offerwall and language services of a gameplay scene,
 * together with the settings they are configured by. It runs after the storages and before
 * GameInstaller, whose ad, offerwall, remote config and translation controllers make up the game
 * side of the same features. The settings are loaded during Install, so an exception from Load
 * ends the registration at once instead of appearing when an ad or a text is first needed.
 */
using Engine.Plugins.Advertising;
using Engine.Plugins.Advertising.AdMob;
using Engine.Plugins.Advertising.Appodeal;
using Engine.Plugins.Advertising.Applovin;
using Engine.Plugins.Advertising.UnityAds;
using Engine.Plugins.Analytics;
using Engine.Plugins.RemoteConfigs;
using Game.Common.Analytics;
using Game.Common.Configs;
using Game.Common.Offerwall;
using Game.Common.Translate;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

public sealed class PluginsInstaller : IInstaller
{
    private readonly InstallContext _context;

    public PluginsInstaller(InstallContext context) => _context = context;

    public void Install(IServiceCollection services)
    {
        services.BindInterfacesTo<YandexMetricaController>();
        // The channel is bound here, but ConfigsEventSubscriber and the remote config receiver are
        // bound in GameInstaller.
        services.BindInterfacesTo<ConfigsEventChannel>();
        services.BindInterfacesTo<AdsEventAnalytics>();
        services.BindInterfacesTo<ErrorAnalytics>();
        services.BindInterfacesTo<RateAppEventAnalytics>();
        // For level, system and gameplay events the dummy classes are what this group binds; a
        // replacement should take over the line and not be added beside it, or interfaces asked
        // for singly would have two registrations.
        services.BindInterfacesTo<LevelEventAnalyticsDummy>();
        services.BindInterfacesTo<GameSystemAnalyticsDummy>();
        services.BindInterfacesTo<GameplayAnalyticsDummy>();
        services.BindInterfacesAndSelfTo<AnalyticLevelRounder>();
        services.BindInstance(_context.Assets.Load<UnityAdsApiSettings>());
        services.BindInstance(_context.Assets.Load<YandexApiSettings>());
        services.BindInstance(_context.Assets.Load<ApplicationSettings>());
        services.BindInstance(_context.Assets.Load<AdMobApiSettings>());
        services.BindInstance(_context.Assets.Load<AppodealApiSettings>());
        services.BindInstance(_context.Assets.Load<ApplovinApiSettings>());
        services.BindInstance(_context.Assets.Load<AdvertisingConfig>());
        services.BindInstance(_context.Assets.Load<OfferwallSettings>());
        // Three networks are bound, followed by the classes that choose among them. The AdMob and
        // Unity Ads platform services themselves are registered once for the run by
        // ProjectInstaller.
        services.BindInterfacesTo<AdDummyNetwork>();
        services.BindInterfacesTo<AdMobNetwork>();
        services.BindInterfacesTo<UnityAdsNetwork>();
        services.BindInterfacesTo<AdNetworkSwitcher>();
        services.BindInterfacesTo<AdNetworkProvider>();
        services.BindInterfacesTo<AdvertisingWaterfull>();
        // Also bound by class, so a consumer can ask for the proxy itself.
        services.BindInterfacesAndSelfTo<AdvertisingProxy>();
        services.BindInstance(_context.Assets.Load<TranslationDatabaseAssets>());
        services.BindInstance(_context.Assets.Load<LanguageIconsDatabaseAssets>());
        services.BindInstance(LanguageFlags.Collection);
        services.BindInterfacesTo<LanguageDatabase>();
        services.BindInterfacesTo<LanguageIconsDatabase>();
    }
}
