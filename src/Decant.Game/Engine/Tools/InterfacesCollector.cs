using System.Reflection;

namespace Engine.Tools;

/// <summary>Collects the values of an object's fields that are of one type, in the order the fields are declared.</summary>
public sealed class InterfacesCollector
{
    private readonly object _instance;
    private readonly FieldInfo[] _fields;

    public InterfacesCollector(object instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        _instance = instance;
        _fields = DeclaredFields(instance.GetType());
    }

    public List<T> GetListTypes<T>()
    {
        var result = new List<T>();
        foreach (var field in _fields)
            if (field.GetValue(_instance) is T value)
                result.Add(value);
        return result;
    }

    // The object's own fields first, then those of its base classes, each class in declaration order
    // (metadata order is declaration order; reflection's own order is not promised).
    private static FieldInfo[] DeclaredFields(Type type)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var fields = new List<FieldInfo>();
        for (var t = type; t != null; t = t.BaseType)
            fields.AddRange(t.GetFields(flags).OrderBy(static f => f.MetadataToken));
        return fields.ToArray();
    }
}
