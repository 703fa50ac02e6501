using Engine.Plugins.RemoteConfigs;
using Game.Common.Analytics;
using Game.Common.Configs;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

public sealed class PluginsInstaller : IInstaller
{
    private readonly InstallContext _context;

    public PluginsInstaller(InstallContext context) => _context = context;

    public void Install(IServiceCollection services)
    {
        services.BindInterfacesTo<ConfigsEventChannel>();
        services.BindInterfacesTo<GameSystemAnalyticsDummy>();
        services.BindInstance(_context.Assets.Load<ApplicationSettings>());
    }
}
