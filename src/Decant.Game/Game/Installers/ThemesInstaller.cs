using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

public sealed class ThemesInstaller : IInstaller
{
    public void Install(IServiceCollection services)
    {
    }
}
