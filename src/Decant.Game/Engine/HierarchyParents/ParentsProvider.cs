/*
 * Hands out one node per key, creating it under a shared root on the first request and returning
 * the cached one afterwards.
 */
using Platform.Nodes;
using Platform.Scenes;

namespace Engine.HierarchyParents;

/// <summary>Named parents under one "ParentsProvider" object of the scene, made on first use.</summary>
public sealed class ParentsProvider : IParentsProvider
{
    private readonly Dictionary<string, Node> _dictionary = new();
    private readonly Node _rootParent;

    public ParentsProvider(World world) => _rootParent = new Node(nameof(ParentsProvider), world.SceneRoot);

    public Node Get(string key)
    {
        if (!_dictionary.TryGetValue(key, out var node))
        {
            node = new Node(key);
            // Without keeping the world position, the node's local transform stays as created,
            // relative to the root.
            node.SetParent(_rootParent, keepWorldPosition: false);
            _dictionary.Add(key, node);
        }
        return node;
    }
}
