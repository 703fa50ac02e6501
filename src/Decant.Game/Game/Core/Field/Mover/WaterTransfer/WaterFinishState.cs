using Game.Core.Field.Tubes;

namespace Game.Core.Field.Mover.WaterTransfer;

/// <summary>Announces the pour on the target; the animator removes the run at its next frame.</summary>
public sealed class WaterFinishState : AWaterTransferState
{
    private readonly ITubeEventChannel _eventChannel;

    public WaterFinishState(ITubeEventChannel eventChannel) => _eventChannel = eventChannel;

    public override EWaterTransferState Id => EWaterTransferState.Finish;

    public override void Enter(WaterTransferContext context) => _eventChannel.OnPushed(context.TransferNode.To);

    public override EWaterTransferState Update(WaterTransferContext context, float deltaTime) => Id;

    public override void Stop(WaterTransferContext context) { }
}
