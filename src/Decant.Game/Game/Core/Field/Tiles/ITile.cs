using System.Numerics;
using Platform.Nodes;

namespace Game.Core.Field.Tiles;

/// <summary>One piece: a ball, or a layer of liquid.</summary>
public interface ITile : IPosition
{
    TileId Id { get; }
    Vector3 WorldPosition { get; set; }
    void Attach(Node parent, bool keepWorldPosition);
    void SetActive(bool active);
    void SetScale(float scale);
    void Destroy();
}
