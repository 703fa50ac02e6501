namespace Platform.Composition;

/// <summary>How the one instance of a binding is made: by the container, given, or by a function of the binding.</summary>
internal sealed class SingleFactory<T> : IImplementationFactory where T : class
{
    private readonly T? _instance;
    private readonly Func<T>? _create;

    public SingleFactory(T? instance, Func<T>? create = null)
    {
        _instance = instance;
        _create = create;
    }

    public Type ImplementationType => typeof(T);

    public bool IsGiven => _instance != null || _create != null;

    public object Create(IServiceProvider provider) =>
        _instance ?? _create?.Invoke() ?? ServiceActivator.Create(provider, typeof(T));
}
