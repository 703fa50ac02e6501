namespace Platform.Composition;

/// <summary>
/// The constructor calls of every bound class, written at compile time by the service factory generator
/// (tools/Decant.Generators) and registered by each project's module as it loads. A scope makes its services
/// through them, without reflection.
/// </summary>
public static class ServiceFactories
{
    private static readonly Dictionary<Type, (Func<int, ServiceShape> Describe, Func<int, IServiceProvider, object> Create, int Index)> Known = new();

    /// <summary>Called by the generated code of a project: its bound classes, how each looks and how each is made.</summary>
    public static void Add(Type[] types, Func<int, ServiceShape> describe, Func<int, IServiceProvider, object> create)
    {
        lock (Known)
        {
            Known.EnsureCapacity(Known.Count + types.Length);
            for (var i = 0; i < types.Length; i++) Known.TryAdd(types[i], (describe, create, i));
        }
    }

    /// <summary>The shape of <paramref name="type"/>, or null when no project that binds it had the generator run.</summary>
    public static ServiceShape? ShapeOf(Type type)
    {
        lock (Known)
        {
            return Known.TryGetValue(type, out var entry) ? entry.Describe(entry.Index) : null;
        }
    }

    /// <summary>Makes <paramref name="type"/> through its generated constructor call.</summary>
    /// <exception cref="InvalidOperationException">The class has no generated constructor call.</exception>
    public static object Create(Type type, IServiceProvider provider)
    {
        (Func<int, ServiceShape> Describe, Func<int, IServiceProvider, object> Create, int Index) entry;
        lock (Known)
        {
            if (!Known.TryGetValue(type, out entry)) throw Missing(type);
        }
        return entry.Create(entry.Index, provider);
    }

    internal static InvalidOperationException Missing(Type type) =>
        new($"{type.Name} has no generated constructor call: it needs a public constructor, a class the project binding " +
            "it can reach, and that project must run the service factory generator (Directory.Build.props).");

    /// <summary>A constructor argument the scope must have.</summary>
    public static T Required<T>(IServiceProvider provider, Type owner) where T : notnull =>
        provider.GetService(typeof(T)) is T value
            ? value
            : throw new InvalidOperationException($"{owner.Name} needs {typeof(T).Name}, which is not registered.");

    /// <summary>A constructor argument with a default, taken when the scope has none.</summary>
    public static T Optional<T>(IServiceProvider provider, T fallback) => provider.GetService(typeof(T)) is T value ? value : fallback;

    /// <summary>Every registered <typeparamref name="T"/>, in registration order.</summary>
    public static IEnumerable<T> All<T>(IServiceProvider provider) =>
        (IEnumerable<T>?)provider.GetService(typeof(IEnumerable<T>)) ?? [];
}
