using System.Numerics;
using Engine.TemplateFSM;
using Game.Core.Field.Stream;
using Game.Core.Field.Tiles;
using Game.Core.Field.TubeAngles;
using Game.Core.Field.Wave;

namespace Game.Core.Field.Mover.WaterTransfer;

/// <summary>Everything one pour needs between frames; the shared states keep nothing of their own.</summary>
public sealed class WaterTransferContext : IFsmContext<EWaterTransferState>
{
    public WaterTransferContext(TransferNode transferNode) => TransferNode = transferNode;

    /// <summary>−1 when the source stands left of the target, +1 otherwise; the source leans towards the target.</summary>
    public float Direction { get; set; }

    /// <summary>Pouring angle, in degrees, for the source's fill when the pour began.</summary>
    public float WaterEdge { get; set; }

    /// <summary>Seconds spent in the current timed state.</summary>
    public float CounterTime { get; set; }

    public TransferNode TransferNode { get; }
    public TubeMoveHandler MoveHandler { get; set; } = null!;
    public TubeRotateHandler RotateHandler { get; set; } = null!;
    public IWaterStream? Stream { get; set; }
    public TileId MoveTileId { get; set; }

    public WaterTubeAngles WaterAngles { get; set; } = null!;

    /// <summary>Last tilt applied, in degrees, before <see cref="Direction"/>.</summary>
    public float CounterAngle { get; set; }

    public float AlphaA { get; set; }
    public float AlphaB { get; set; }

    /// <summary>The portion growing in the target while it flows.</summary>
    public ITile? TileMove { get; set; }

    public Vector3 PositionFrom { get; set; }
    public Vector3 PositionBase { get; set; }
    public IWaterWave? Wave1 { get; set; }
    public IWaterWave? Wave2 { get; set; }
    public EWaterTransferState CurrentState { get; set; }
}
