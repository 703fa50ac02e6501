using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

/// <summary>The services that live for the whole run.</summary>
public sealed class ProjectInstaller : IInstaller
{
    public void Install(IServiceCollection services)
    {
    }
}
