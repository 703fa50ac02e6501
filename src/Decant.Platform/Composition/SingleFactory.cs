namespace Platform.Composition;

/// <summary>How the one instance of a binding is made: by the container, or given.</summary>
internal sealed class SingleFactory<T> : IImplementationFactory where T : class
{
    private readonly T? _instance;

    public SingleFactory(T? instance) => _instance = instance;

    public Type ImplementationType => typeof(T);

    public bool IsGiven => _instance != null;

    public object Create(IServiceProvider provider) =>
        _instance ?? ServiceActivator.Create(provider, typeof(T));
}
