using Game.Common.Animations;
using Game.Core.Field.Mover;
using Game.Core.Field.Tubes;
using Game.Core.Levels;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

public sealed class CoreBallsInstaller : IInstaller
{
    private readonly InstallContext _context;

    public CoreBallsInstaller(InstallContext context) => _context = context;

    public void Install(IServiceCollection services)
    {
        services.BindInterfacesTo<MoveConfigs>();
        services.BindInterfacesTo<MoveAnimator>();
        services.BindInterfacesTo<TilesDatabase>();
        services.BindInterfacesTo<MoveHistory>();
        services.BindInterfacesTo<TubesEventSubscriber>();
        services.BindInterfacesTo<TubesEventMediator>();
        services.BindInterfacesTo<TubeEventChannel>();
    }
}
