/*
 * Gives the flight benchmark a tile that is only a node: position, parent, scale and active state
 * pass straight through to the node created in the constructor, so a value set on the tile is read
 * back from the node.
 */
using System.Numerics;
using Game.Core.Field.Tiles;
using Platform.Nodes;

namespace Decant.Benchmarks;

public sealed class FlightBenchBall : ITile
{
    public FlightBenchBall(TileId id, Node parent)
    {
        Id = id;
        Node = new Node("Ball", parent);
    }

    public Node Node { get; }
    public TileId Id { get; }
    public Vector3 Position { get => Node.LocalPosition; set => Node.LocalPosition = value; }
    public Vector3 WorldPosition { get => Node.WorldPosition; set => Node.WorldPosition = value; }
    public void Attach(Node parent, bool keepWorldPosition) => Node.SetParent(parent, keepWorldPosition);
    public void SetActive(bool active) => Node.SetActive(active);
    public void SetScale(float scale) => Node.LocalScale = new Vector3(scale);
    public void Destroy() => Node.Destroy();
}
