using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

/// <summary>
/// The least of services whose real forms come later, in one place so each is easy to find and replace.
/// None is needed at present.
/// </summary>
public sealed class StandInsInstaller : IInstaller
{
    public void Install(IServiceCollection services)
    {
    }
}
