using Engine.TemplateFSM;

namespace Game.Core.Field.Mover.WaterTransfer;

/// <summary>One machine and one set of states for every pour; each pour is a context.</summary>
public sealed class WaterTransferFsm : AFsm<EWaterTransferState, IWaterTransferState, WaterTransferContext>, IWaterTransferFsm
{
    public WaterTransferFsm(IEnumerable<IWaterTransferState> states) : base(states)
    {
    }

    public void Stop(WaterTransferContext context) => StateOf(context.CurrentState).Stop(context);
}
