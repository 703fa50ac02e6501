using Game.Core.Field.Table;

namespace Game.Core.Field.Mover.WaterTransfer;

/// <summary>The source swings upright and slides back to its place on the table.</summary>
public sealed class WaterReturnState : AWaterTransferState
{
    private readonly ITablePositionProvider _positionProvider;
    private readonly IWaterTransferConfigs _configs;
    private readonly WaterTransferLeftovers _leftovers;

    public WaterReturnState(ITablePositionProvider positionProvider, IWaterTransferConfigs configs,
        WaterTransferLeftovers leftovers)
    {
        _positionProvider = positionProvider;
        _configs = configs;
        _leftovers = leftovers;
    }

    public override EWaterTransferState Id => EWaterTransferState.Return;

    public override void Enter(WaterTransferContext context)
    {
        _leftovers.GiveBack(context);
        context.CounterTime = 0f;
        var from = context.TransferNode.From;
        context.PositionFrom = from.Position;
        context.PositionBase = _positionProvider.Get(from.Id);
    }

    public override EWaterTransferState Update(WaterTransferContext context, float deltaTime)
    {
        Step(context, context.CounterTime / _configs.MoveTime);
        context.CounterTime += deltaTime;
        return context.CounterTime < _configs.MoveTime ? Id : EWaterTransferState.Finish;
    }

    public override void Exit(WaterTransferContext context)
    {
        Step(context, 1f);
        context.TransferNode.From.SetEnable(true);
        context.TransferNode.To.SetEnable(true);
    }

    /// <summary>
    /// Only upright: a pour is stopped when a level starts, after the new table is laid out, so the place
    /// this pour came from may now belong to another tube, and the tube itself may stand elsewhere.
    /// </summary>
    public override void Stop(WaterTransferContext context) => context.RotateHandler.Rotate(0f);

    private void Step(WaterTransferContext context, float d)
    {
        context.RotateHandler.Rotate((1f - d) * context.CounterAngle * context.Direction);
        d = Math.Clamp(d, 0f, 1f);
        var from = context.TransferNode.From;
        // The table may have been laid out again since the return began (the window changed shape): the way
        // back moves with the place, so the tube still lands on it.
        var place = _positionProvider.Get(from.Id);
        if (place != context.PositionBase)
        {
            context.PositionFrom += place - context.PositionBase;
            context.PositionBase = place;
        }
        from.Position = context.PositionFrom + (context.PositionBase - context.PositionFrom) * d;
    }
}
