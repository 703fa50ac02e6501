using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

public sealed class CoreBallsInstaller : IInstaller
{
    private readonly InstallContext _context;

    public CoreBallsInstaller(InstallContext context) => _context = context;

    public void Install(IServiceCollection services)
    {
    }
}
