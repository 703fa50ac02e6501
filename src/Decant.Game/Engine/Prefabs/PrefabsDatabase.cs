/*
 * Flattens the collections into one dictionary during construction; lookups read only that
 * dictionary, so a template put into a collection's array later is not found.
 */
using Platform.Templates;

namespace Engine.Prefabs;

/// <summary>Every template of every collection by its name; a name given twice stops construction.</summary>
public sealed class PrefabsDatabase : IPrefabsDatabase
{
    /// <summary>
    /// Keys compare ordinally, so "Tube" and "tube" are two separate entries.
    /// </summary>
    private readonly Dictionary<string, ObjectTemplate> _prefabs = new();

    public PrefabsDatabase(IEnumerable<PrefabsCollection> collections)
    {
        foreach (var collection in collections)
            foreach (var prefab in collection.Prefabs)
                if (!_prefabs.TryAdd(prefab.Name, prefab))
                    throw new ArgumentException($"Two object templates are named '{prefab.Name}'.", nameof(collections));
    }

    /// <summary>
    /// The match must be exact; a miss throws instead of returning null.
    /// </summary>
    public ObjectTemplate Get(string name) =>
        _prefabs.TryGetValue(name, out var prefab)
            ? prefab
            : throw new KeyNotFoundException($"There is no object template named '{name}'.");
}
