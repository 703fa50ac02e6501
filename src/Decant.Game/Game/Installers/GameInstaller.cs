using Engine.Input;
using Engine.Plugins.RemoteConfigs;
using Game.Common.Compatibility;
using Game.Common.RemoteConfigs;
using Game.Core.Boosters;
using Game.Core.Levels;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

public sealed class GameInstaller : IInstaller
{
    private readonly InstallContext _context;

    public GameInstaller(InstallContext context) => _context = context;

    public void Install(IServiceCollection services)
    {
        services.BindInstance(_context.Assets.Load<LevelsInfoDatabaseAssets>());
        services.BindInstance(_context.Assets.Load<LevelsGradientSettings>());
        services.BindInterfacesTo<CompatibilityController>();
        services.BindInterfacesTo<LevelProvider>();
        services.BindInterfacesTo<LevelBuilder>();
        services.BindSelf<LevelInfoGeneratorNew>();
        services.BindSelf<LevelInfoGeneratorOld>();
        services.BindInterfacesTo<LevelInfoGeneratorProxy>();
        services.BindInterfacesTo<RemoteAppConfig>();
        services.BindInterfacesTo<ConfigsEventSubscriber>();
        services.BindInterfacesTo<RemoteConfigsReceiver>();
        services.BindInterfacesTo<RemoteConfigHandler>();
        services.BindInterfacesTo<BoosterEventChannel>();
        services.BindInterfacesTo<BoosterEventSubscriber>();
        services.BindInterfacesTo<InputMediator>();
    }
}
