using System.Numerics;
using Platform.Nodes;

namespace Game.Core.Field.Tubes;

/// <summary>
/// Follows one point of a view in scene space; the pour measures lips against inlets of other tubes, so
/// a local position would be of no use to it.
/// </summary>
public sealed class NodeWorldPosition : IPosition
{
    private readonly Node _node;

    public NodeWorldPosition(Node node) => _node = node;

    public Vector3 Position
    {
        get => _node.WorldPosition;
        set => _node.WorldPosition = value;
    }
}
