using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

public sealed class StoragesInstaller : IInstaller
{
    private readonly InstallContext _context;

    public StoragesInstaller(InstallContext context) => _context = context;

    public void Install(IServiceCollection services)
    {
    }
}
