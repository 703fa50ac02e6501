using Platform.Nodes;

namespace Engine.HierarchyParents;

/// <summary>Named parent nodes of the scene, made on first use.</summary>
public interface IParentsProvider
{
    Node Get(string key);
}
