using Engine.Helpers;
using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

public sealed class SharedInstaller : IInstaller
{
    private readonly InstallContext _context;

    public SharedInstaller(InstallContext context) => _context = context;

    public void Install(IServiceCollection services)
    {
        services.BindInterfacesTo<CollectionsHelper>();
    }
}
