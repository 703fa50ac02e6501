namespace Platform.Composition;

/// <summary>
/// The instances a scope made, in creation order. The scope disposes them once each, newest first,
/// instead of leaving it to the container (which would dispose a shared instance once per service type).
/// Given instances are not the scope's and are not tracked.
/// </summary>
public sealed class ScopeInstances
{
    private readonly List<object> _created = new();
    private readonly HashSet<object> _known = new(ReferenceEqualityComparer.Instance);
    private readonly List<Type> _building = new();

    public IReadOnlyList<object> Created => _created;

    internal void Track(object instance)
    {
        if (_known.Add(instance)) _created.Add(instance);
    }

    // The container would recurse without end on a cycle of our bindings (each is a factory to it).
    internal void BeginCreate(Type type)
    {
        if (_building.Contains(type))
        {
            var cycle = string.Join(" -> ", _building.SkipWhile(t => t != type).Append(type).Select(static t => t.Name));
            throw new InvalidOperationException($"Circular dependency: {cycle}.");
        }
        _building.Add(type);
    }

    internal void EndCreate(Type type) => _building.Remove(type);

    /// <summary>Disposes every tracked instance once, newest first; a failure does not stop the others.</summary>
    public void DisposeAll()
    {
        List<Exception>? errors = null;
        for (var i = _created.Count - 1; i >= 0; i--)
        {
            if (_created[i] is not IDisposable d) continue;
            try
            {
                d.Dispose();
            }
            catch (Exception e)
            {
                (errors ??= new List<Exception>()).Add(e);
            }
        }
        _created.Clear();
        _known.Clear();
        if (errors is { Count: 1 }) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(errors[0]);
        if (errors != null) throw new AggregateException("Disposing the scope failed.", errors);
    }
}
