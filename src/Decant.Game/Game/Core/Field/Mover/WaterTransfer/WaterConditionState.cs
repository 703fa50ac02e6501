/*
 * Chooses the step after a portion without moving any liquid itself: back to transfusion for
 * another one, or on to the return.
 */
namespace Game.Core.Field.Mover.WaterTransfer;

/// <summary>Another portion follows while the source has one of the same colour and the target has room.</summary>
public sealed class WaterConditionState : AWaterTransferState
{
    private readonly WaterTransferLeftovers _leftovers;

    public WaterConditionState(WaterTransferLeftovers leftovers) => _leftovers = leftovers;

    public override EWaterTransferState Id => EWaterTransferState.Condition;

    public override EWaterTransferState Update(WaterTransferContext context, float deltaTime)
    {
        var node = context.TransferNode;
        var from = node.From.Container;
        // Empty is tested first because Peek needs a tile. With a Limit of 2, a Count of 2 ends
        // the pour; a Limit of 0 leaves the decision to the tubes and the colour.
        var done = from.IsEmpty
                   || node.To.Container.IsFull
                   || (node.Limit != 0 && node.Count >= node.Limit)
                   || from.Peek().Id != context.MoveTileId;
        return done ? EWaterTransferState.Return : EWaterTransferState.Transfusion;
    }

    public override void Stop(WaterTransferContext context)
    {
        // With the top share back at 1, a tilt of 0 gives a factor of cos 0 + 0 = 1, so the
        // handler's layers return to scale 1.
        context.RotateHandler.SetFirstScale(1f);
        context.RotateHandler.Rotate(0f);
        _leftovers.GiveBack(context);
    }
}
