using Microsoft.Extensions.DependencyInjection;

namespace Platform.Composition;

/// <summary>
/// A scope's services: every registration is one instance, made on first need (by its factory, its generated
/// constructor call, or given), and a list of a type holds every registration of it in registration order. That
/// is all the game's scopes ask of a container, so this one does only that, without building call sites by
/// reflection first.
/// </summary>
internal sealed class ScopeProvider : IServiceProvider
{
    private readonly ServiceDescriptor[] _registrations;
    private readonly object?[] _made;
    private readonly Dictionary<Type, int[]> _byType;
    private readonly object _gate = new();

    public ScopeProvider(IServiceCollection services)
    {
        _registrations = services.ToArray();
        _made = new object?[_registrations.Length];
        var lists = new Dictionary<Type, List<int>>();
        for (var i = 0; i < _registrations.Length; i++)
        {
            var d = _registrations[i];
            if (d.IsKeyedService || d.ServiceType.IsGenericTypeDefinition) continue;
            if (!lists.TryGetValue(d.ServiceType, out var list)) lists[d.ServiceType] = list = new List<int>(1);
            list.Add(i);
        }
        _byType = new Dictionary<Type, int[]>(lists.Count);
        foreach (var (type, list) in lists) _byType[type] = list.ToArray();
    }

    public object? GetService(Type serviceType)
    {
        if (_byType.TryGetValue(serviceType, out var registered)) return Make(registered[^1]);
        if (serviceType == typeof(IServiceProvider)) return this;
        if (serviceType.IsGenericType && serviceType.GetGenericTypeDefinition() == typeof(IEnumerable<>))
            return All(serviceType.GetGenericArguments()[0]);
        return null;
    }

    /// <summary>Every registration of <typeparamref name="T"/>, in registration order.</summary>
    public T[] All<T>()
    {
        if (!_byType.TryGetValue(typeof(T), out var registered)) return [];
        var all = new T[registered.Length];
        for (var i = 0; i < registered.Length; i++) all[i] = (T)Make(registered[i]);
        return all;
    }

    private Array All(Type element)
    {
        if (!_byType.TryGetValue(element, out var registered)) return Array.CreateInstance(element, 0);
        var all = Array.CreateInstance(element, registered.Length);
        for (var i = 0; i < registered.Length; i++) all.SetValue(Make(registered[i]), i);
        return all;
    }

    private object Make(int index)
    {
        lock (_gate)
        {
            if (_made[index] is { } made) return made;
            var d = _registrations[index];
            var value = d.ImplementationInstance
                        ?? d.ImplementationFactory?.Invoke(this)
                        ?? ServiceActivator.Create(this, d.ImplementationType!);
            return _made[index] = value;
        }
    }
}
