using Platform.Templates;

namespace Engine.Prefabs;

/// <summary>Object templates by name.</summary>
public interface IPrefabsDatabase
{
    ObjectTemplate Get(string name);
}
