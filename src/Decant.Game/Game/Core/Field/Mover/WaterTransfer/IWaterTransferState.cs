using Engine.TemplateFSM;

namespace Game.Core.Field.Mover.WaterTransfer;

public interface IWaterTransferState : IFsmState<EWaterTransferState, WaterTransferContext>
{
    /// <summary>Ends the pour where it is, giving back what it took from the pools.</summary>
    void Stop(WaterTransferContext context);
}
