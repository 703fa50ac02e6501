using Game.Common.Animations;
using Game.Core.Field.Tubes;
using Game.Core.Levels;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

public sealed class CoreWaterInstaller : IInstaller
{
    private readonly InstallContext _context;

    public CoreWaterInstaller(InstallContext context) => _context = context;

    public void Install(IServiceCollection services)
    {
        services.BindInterfacesTo<MoveConfigs>();
        services.BindInterfacesTo<MoveAnimator>();
        services.BindInterfacesTo<TilesDatabase>();
        services.BindInterfacesTo<TubesEventSubscriber>();
        services.BindInterfacesTo<TubesEventMediator>();
        services.BindInterfacesTo<TubeEventChannel>();
    }
}
