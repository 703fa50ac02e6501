/*
 * Loads the time, game and rate-app settings of a gameplay scene and registers each under an
 * interface.
 */
using Game.Common.Configs;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

public sealed class ConfigsAppsInstaller : IInstaller
{
    private readonly InstallContext _context;

    public ConfigsAppsInstaller(InstallContext context) => _context = context;

    public void Install(IServiceCollection services)
    {
        // Without the type argument C# would infer the class TimeSettings, and a constructor
        // asking for ITimeSettings would not be served.
        services.BindInstance<ITimeSettings>(_context.Assets.Load<TimeSettings>());
        services.BindInstance<IGameConfigs>(_context.Assets.Load<GameConfigs>());
        services.BindInstance<IRateAppConfigs>(_context.Assets.Load<RateAppConfigs>());
    }
}
