using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

public sealed class ThemesInstaller : IInstaller
{
    private readonly InstallContext _context;

    public ThemesInstaller(InstallContext context) => _context = context;

    public void Install(IServiceCollection services)
    {
    }
}
