using Microsoft.Extensions.DependencyInjection;

namespace Platform.Composition;

/// <summary>
/// One scene's services: the scene's installers plus the project scope's services, which the scene shares.
/// Lists of the lifecycle interfaces (<see cref="IDisposable"/>, <see cref="IContainerInitializable"/>) hold
/// only the scene's own services, so a scene never initialises or disposes a project service.
/// </summary>
public sealed class SceneScope : IDisposable
{
    private static readonly HashSet<Type> LocalOnly = new()
    {
        typeof(IDisposable), typeof(IAsyncDisposable), typeof(IContainerInitializable),
        typeof(EagerService), typeof(ScopeInstances), typeof(IImplementationFactory),
    };

    private readonly ScopeInstances _instances;
    private bool _disposed;

    private SceneScope(string name, IServiceProvider provider, ScopeInstances instances)
    {
        Name = name;
        Services = provider;
        _instances = instances;
    }

    public string Name { get; }

    public IServiceProvider Services { get; }

    public bool IsDisposed => _disposed;

    public static SceneScope Build(string name, ProjectScope project, IEnumerable<IInstaller> installers)
    {
        var services = new ServiceCollection();
        Forward(project, services);
        foreach (var installer in installers) installer.Install(services);
        Hosting.StartTrace.Mark($"'{name}' scene: installers ran");
        var (provider, instances) = ScopeBuilder.Build($"'{name}' scene", services);
        return new SceneScope(name, provider, instances);
    }

    private static void Forward(ProjectScope project, IServiceCollection services)
    {
        var index = new Dictionary<Type, int>();
        foreach (var d in project.Descriptors)
        {
            var type = d.ServiceType;
            if (LocalOnly.Contains(type) || d.IsKeyedService || type.IsGenericTypeDefinition || IsInternal(type)) continue;
            var i = index.GetValueOrDefault(type);
            index[type] = i + 1;
            var source = project.Services;
            services.Add(ServiceDescriptor.Singleton(type, _ => source.GetServices(type).ElementAt(i)!));
        }
    }

    private static bool IsInternal(Type type) =>
        type.IsGenericType && (type.GetGenericTypeDefinition() == typeof(Single<>) || type.GetGenericTypeDefinition() == typeof(SingleFactory<>));

    /// <summary>Disposes each instance the scene made, once.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _instances.DisposeAll();
    }
}
