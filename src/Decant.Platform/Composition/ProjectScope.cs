using Microsoft.Extensions.DependencyInjection;

namespace Platform.Composition;

/// <summary>The scope built once at application start; its services live for the whole run.</summary>
public sealed class ProjectScope : IDisposable
{
    private readonly ScopeInstances _instances;
    private bool _disposed;

    private ProjectScope(IServiceProvider provider, ScopeInstances instances, IReadOnlyList<ServiceDescriptor> descriptors)
    {
        Services = provider;
        _instances = instances;
        Descriptors = descriptors;
    }

    public IServiceProvider Services { get; }

    /// <summary>The registrations, in order; a scene scope forwards them to this scope's instances.</summary>
    internal IReadOnlyList<ServiceDescriptor> Descriptors { get; }

    public static ProjectScope Build(IEnumerable<IInstaller> installers)
    {
        var services = new ServiceCollection();
        foreach (var installer in installers) installer.Install(services);
        var descriptors = services.ToList();
        var (provider, instances) = ScopeBuilder.Build("project", services);
        return new ProjectScope(provider, instances, descriptors);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _instances.DisposeAll();
    }
}
