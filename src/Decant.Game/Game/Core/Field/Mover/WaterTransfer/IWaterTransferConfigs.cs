namespace Game.Core.Field.Mover.WaterTransfer;

public interface IWaterTransferConfigs
{
    /// <summary>Seconds the source takes to slide over the target, and to swing back.</summary>
    float MoveTime { get; }

    /// <summary>Seconds one portion takes to flow over.</summary>
    float RotateTime { get; }
}
