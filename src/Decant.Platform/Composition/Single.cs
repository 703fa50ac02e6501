namespace Platform.Composition;

/// <summary>Holds the one instance of a class that is reachable under several service types.</summary>
internal sealed class Single<T> where T : class
{
    public Single(IServiceProvider provider, SingleFactory<T> factory) => Value = (T)factory.Create(provider);

    public T Value { get; }
}
