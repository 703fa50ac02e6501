/*
 * Registers what the confetti preview scene needs beyond SharedInstaller, the one other installer
 * SceneInstallers lists for it. The gameplay installers do not run in this scene, so bindings they
 * would supply, such as the parents provider, the input mediator and the prefabs database, are
 * made again here.
 */
using Develop.ConfettiDemo;
using Engine.HierarchyParents;
using Engine.Input;
using Engine.Prefabs;
using Game.Core.Background;
using Game.Core.Fx.Confetti;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

/// <summary>The confetti preview scene: the backdrop, the authored shows and the bursts, and the pointer that plays them.</summary>
public sealed class ConfettiDemoInstaller : IInstaller
{
    private readonly InstallContext _context;

    public ConfettiDemoInstaller(InstallContext context) => _context = context;

    public void Install(IServiceCollection services)
    {
        services.BindSelf<BackgroundView>(eager: true);
        services.BindInterfacesTo<ParentsProvider>();
        services.BindInterfacesTo<InputMediator>();
        services.BindInstance(_context.Assets.Load<ConfettiFxConfigAssets>());
        services.BindInstance(_context.Assets.Load<ConfettiFxDatabaseAssets>());
        services.BindInterfacesTo<ConfettiFxDatabase>();
        services.BindInterfacesTo<ConfettiFxFactory>();
        // Unlike GameInstaller, this class adds no field or coin templates beside the confetti
        // ones.
        services.BindInstance(ConfettiTemplates.Collection());
        services.BindInterfacesTo<PrefabsDatabase>();
        services.BindSelf<DemoConfettiView>();
        services.BindInterfacesTo<DemoConfettiController>();
    }
}
