using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

public sealed class ConfigsAppsInstaller : IInstaller
{
    private readonly InstallContext _context;

    public ConfigsAppsInstaller(InstallContext context) => _context = context;

    public void Install(IServiceCollection services)
    {
    }
}
