using Engine.TemplateFSM;

namespace Game.Core.Field.Mover.WaterTransfer;

public interface IWaterTransferFsm : IFsm<EWaterTransferState, WaterTransferContext>
{
    /// <summary>Stops the run through the state it is in.</summary>
    void Stop(WaterTransferContext context);
}
