using Microsoft.Extensions.DependencyInjection;
using Platform.Composition;

namespace Game.Installers;

/// <summary>Registrations given as a callback (extra scene services of tests and tools).</summary>
internal sealed class DelegateInstaller : IInstaller
{
    private readonly Action<IServiceCollection> _install;

    public DelegateInstaller(Action<IServiceCollection> install) => _install = install;

    public void Install(IServiceCollection services) => _install(services);
}
