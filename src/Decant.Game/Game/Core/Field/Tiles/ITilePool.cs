namespace Game.Core.Field.Tiles;

/// <summary>Idle tiles, kept per colour so a reused tile never needs repainting.</summary>
public interface ITilePool
{
    ITile Get(TileId id);
    void Put(ITile tile);
    void Clear();
}
