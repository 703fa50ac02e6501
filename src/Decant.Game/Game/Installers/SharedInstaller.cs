using Engine.CoroutineManager;
using Engine.Helpers;
using Engine.Mediators;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

/// <summary>The engine layer of every gameplay scene: its scheduler, the lifecycle mediators and shared helpers.</summary>
public sealed class SharedInstaller : IInstaller
{
    public void Install(IServiceCollection services)
    {
        services.BindInterfacesTo<CoroutineSceneManager>();
        services.BindInterfacesTo<InitializeMediator>(eager: true);
        services.BindInterfacesTo<EngineEventMediator>(eager: true);
        services.BindInterfacesTo<DisposableMediator>(eager: true);
        services.BindInterfacesTo<CollectionsHelper>();
    }
}
