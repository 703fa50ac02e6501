using Platform.Templates;

namespace Engine.Prefabs;

/// <summary>A group of object templates handed to <see cref="PrefabsDatabase"/>.</summary>
public sealed class PrefabsCollection
{
    public PrefabsCollection(params ObjectTemplate[] prefabs) => Prefabs = prefabs;

    public ObjectTemplate[] Prefabs { get; }
}
