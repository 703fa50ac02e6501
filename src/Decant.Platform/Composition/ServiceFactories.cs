namespace Platform.Composition;

/// <summary>
/// The constructor calls of every bound class, written at compile time by the service factory generator
/// (tools/Decant.Generators) and registered by each project's module as it loads. A scope makes its services
/// through them, without reflection.
/// </summary>
public static class ServiceFactories
{
    private static readonly Dictionary<Type, (Func<int, ServiceShape> Describe, Func<int, IServiceProvider, object> Create, int Index)> Known = new();
    private static readonly List<(Func<Type[]> Types, Func<int, ServiceShape> Describe, Func<int, IServiceProvider, object> Create)> Waiting = new();

    /// <summary>
    /// Called by the generated code of a project as its module loads: its bound classes, how each looks and how each
    /// is made. The classes are listed at the first look-up, not here: listing them loads every one of them, which a
    /// start would otherwise pay before its window opens.
    /// </summary>
    public static void Add(Func<Type[]> types, Func<int, ServiceShape> describe, Func<int, IServiceProvider, object> create)
    {
        lock (Known) Waiting.Add((types, describe, create));
    }

    // Under the lock.
    private static void ListWaiting()
    {
        foreach (var (types, describe, create) in Waiting)
        {
            var listed = types();
            Known.EnsureCapacity(Known.Count + listed.Length);
            for (var i = 0; i < listed.Length; i++) Known.TryAdd(listed[i], (describe, create, i));
        }
        Waiting.Clear();
    }

    /// <summary>The shape of <paramref name="type"/>, or null when no project that binds it had the generator run.</summary>
    public static ServiceShape? ShapeOf(Type type)
    {
        lock (Known)
        {
            if (Waiting.Count > 0) ListWaiting();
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
            if (Waiting.Count > 0) ListWaiting();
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
        provider is ScopeProvider scope ? scope.All<T>() : (IEnumerable<T>?)provider.GetService(typeof(IEnumerable<T>)) ?? [];
}
