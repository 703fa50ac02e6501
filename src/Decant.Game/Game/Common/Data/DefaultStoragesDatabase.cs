/*
 * Indexes the default records once, at construction, by their exact runtime type, so asking for an
 * interface or base type gives null.
 */
namespace Game.Common.Data;

/// <summary>The default records by their type.</summary>
public sealed class DefaultStoragesDatabase : IDefaultStoragesDatabase
{
    private readonly Dictionary<Type, object> _dictionary = new();

    public DefaultStoragesDatabase(DefaultStoragesDatabaseAssets assets)
    {
        foreach (var record in assets)
            _dictionary[record.GetType()] = record;
    }

    public object? Get(Type type) => _dictionary.GetValueOrDefault(type);
}
