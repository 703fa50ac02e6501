using Game.Core.Field.Tubes;

namespace Game.Core.Field.Mover.WaterTransfer;

/// <summary>Shows water moves as pours, any number at once on different tubes.</summary>
public interface IWaterTransferAnimator
{
    /// <summary>Starts a pour of the node at once.</summary>
    void Play(TransferNode transferNode);

    /// <summary>Ends every running pour where it is.</summary>
    void Stop();

    /// <summary>True if a running pour uses the node's source or target.</summary>
    bool Contain(TransferNode transferNode);

    /// <summary>True if a running pour uses <paramref name="tube"/>.</summary>
    bool Contain(ITube tube);
}
