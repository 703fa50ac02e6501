using System.Numerics;
using Game.Core.Field.Tiles;

namespace Game.Core.Field.Table;

/// <summary>A ball waiting to fall into the table: the slot it rests in (local) and the world height it rested at.</summary>
public readonly struct TileTarget
{
    public TileTarget(ITile tile)
    {
        Tile = tile;
        Target = tile.Position;
        Height = tile.WorldPosition.Y;
    }

    public ITile Tile { get; }
    public Vector3 Target { get; }
    public float Height { get; }
}
