/*
 * Adds level debugging and validation services to a gameplay scene when the develop flag is set.
 */
using Develop.LevelExport;
using Game.Core.Levels;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

public sealed class DevelopInstaller : IInstaller
{
    private readonly InstallContext _context;

    public DevelopInstaller(InstallContext context) => _context = context;

    public void Install(IServiceCollection services)
    {
        // SceneInstallers always lists this installer, so the flag is checked here; when it is
        // false nothing is registered.
        if (!_context.Develop)
            return;
        services.BindInterfacesTo<LevelDebugSubscriber>();
        services.BindInterfacesTo<LevelValidator>();
    }
}
