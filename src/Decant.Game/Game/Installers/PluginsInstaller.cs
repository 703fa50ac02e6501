using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

public sealed class PluginsInstaller : IInstaller
{
    private readonly InstallContext _context;

    public PluginsInstaller(InstallContext context) => _context = context;

    public void Install(IServiceCollection services)
    {
    }
}
