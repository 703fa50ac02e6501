using Engine.Helpers;
using Game.Core.Field.Tiles;

namespace Game.Core.Levels;

/// <summary>The level being played: its dealt pieces and the counters boosters and restarts change.</summary>
public sealed class Level
{
    public Level(int id, int barrelsTotal, int barrelsEmpty, int barrelSize,
        IReadOnlyList<TileId> collection, IReadOnlyList<TileId> composition)
    {
        Id = id;
        BarrelsTotal = barrelsTotal;
        BarrelsEmpty = barrelsEmpty;
        BarrelSize = barrelSize;
        Collection = collection;
        Composition = composition;
    }

    public int Id { get; }
    public int UndoLeft { get; set; }
    public int UndoCounter { get; set; }
    public int AddBarrelCount { get; set; }
    public int RestartCount { get; set; }
    public int BarrelsTotal { get; }
    public int BarrelsEmpty { get; }
    public int BarrelSize { get; }

    /// <summary>Every piece in dealing order.</summary>
    public IReadOnlyList<TileId> Collection { get; }

    /// <summary>The level's colours, one entry each, in the order they were taken.</summary>
    public IReadOnlyList<TileId> Composition { get; }

    /// <summary>The source that dealt the level, left in its state after dealing; absent on a hand-made record.</summary>
    public SeededRandom? Random { get; set; }
}
