using Microsoft.Extensions.DependencyInjection;

namespace Platform.Composition;

/// <summary>A named group of registrations.</summary>
public interface IInstaller
{
    void Install(IServiceCollection services);
}
