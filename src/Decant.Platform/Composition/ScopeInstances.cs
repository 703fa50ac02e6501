namespace Platform.Composition;

/// <summary>
/// The instances a scope made, in creation order. The scope disposes them once each, newest first,
/// instead of leaving it to the container (which would dispose a shared instance once per service type).
/// </summary>
public sealed class ScopeInstances
{
    private readonly List<object> _created = new();

    public IReadOnlyList<object> Created => _created;

    internal void Track(object instance, bool given)
    {
        if (!given) _created.Add(instance);
    }

    public void DisposeAll()
    {
        for (var i = _created.Count - 1; i >= 0; i--)
            if (_created[i] is IDisposable d) d.Dispose();
        _created.Clear();
    }
}
