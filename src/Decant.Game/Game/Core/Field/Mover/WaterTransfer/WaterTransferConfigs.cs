/*
 * Fixed pour timings in seconds; states divide their elapsed time by them.
 */
namespace Game.Core.Field.Mover.WaterTransfer;

public sealed class WaterTransferConfigs : IWaterTransferConfigs
{
    public float MoveTime => 0.2f;
    public float RotateTime => 0.4f;
}
