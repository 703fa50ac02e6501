using Microsoft.Extensions.DependencyInjection;

namespace Platform.Composition;

/// <summary>Holds the one instance of a class that is reachable under several service types.</summary>
internal sealed class Single<T> where T : class
{
    public Single(IServiceProvider provider, SingleFactory<T> factory) => Value = factory.Create(provider);

    public T Value { get; }
}

/// <summary>How the one instance is made: by the container, or given.</summary>
internal sealed class SingleFactory<T> where T : class
{
    private readonly T? _instance;

    public SingleFactory(T? instance) => _instance = instance;

    public T Create(IServiceProvider provider)
    {
        var value = _instance ?? ActivatorUtilities.CreateInstance<T>(provider);
        provider.GetService<ScopeInstances>()?.Track(value, given: _instance != null);
        return value;
    }
}
