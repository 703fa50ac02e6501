/*
 * Runs the configuration and plugin installers into one fresh container and reads the tuning
 * records back through the types the game asks for.
 */
using Game.Common.Configs;
using Game.Installers;
using Microsoft.Extensions.DependencyInjection;
using Platform.Assets;

namespace Decant.Game.Tests.Game.Common.Configs;

public class ConfigsInstallersTests
{
    [Fact]
    public void The_authored_tuning_records_are_registered_under_their_interfaces()
    {
        var context = new InstallContext(new AssetLoader(), "Water", develop: false);
        var services = new ServiceCollection();
        new ConfigsAppsInstaller(context).Install(services);
        new PluginsInstaller(context).Install(services);
        using var provider = services.BuildServiceProvider();

        // GetRequiredService throws if a type is not registered, so these four lines already test
        // the registration.
        var configs = provider.GetRequiredService<IGameConfigs>();
        var times = provider.GetRequiredService<ITimeSettings>();
        var rate = provider.GetRequiredService<IRateAppConfigs>();
        var application = provider.GetRequiredService<ApplicationSettings>();

        // These checks give ranges and shapes, not exact values, so the authored numbers can be
        // tuned within them without touching the test.
        Assert.InRange(configs.MaxUndo, 1, 99);
        Assert.InRange(times.WaitShowNoMove, 0.1f, 60f);
        Assert.NotEmpty(rate.ShowItems);
        Assert.StartsWith("https://", application.UrlApplicationRate);
        Assert.StartsWith("https://", application.UrlPrivatePolicy);
        Assert.Contains("@", application.EmailForSuggestions);
        // The rate-app record carries a storage key, but only its configuration interface is registered.
        Assert.Empty(provider.GetServices<global::Game.Common.Data.IStorage>());
        // GetServices returns an empty sequence for a type that is not registered, which makes it
        // fit for checking absence.
        Assert.Empty(provider.GetServices<global::Engine.Plugins.RemoteConfigs.IRemoteConfig>());
    }
}
