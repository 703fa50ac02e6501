namespace Game.Core.Field.Mover.WaterTransfer;

/// <summary>Base of the pour's states: nothing to do on enter or exit unless a state says so.</summary>
public abstract class AWaterTransferState : IWaterTransferState
{
    public abstract EWaterTransferState Id { get; }

    public virtual void Enter(WaterTransferContext context) { }

    public virtual void Exit(WaterTransferContext context) { }

    public abstract EWaterTransferState Update(WaterTransferContext context, float deltaTime);

    public abstract void Stop(WaterTransferContext context);
}
