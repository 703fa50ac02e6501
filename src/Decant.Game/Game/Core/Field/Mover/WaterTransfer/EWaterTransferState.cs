namespace Game.Core.Field.Mover.WaterTransfer;

public enum EWaterTransferState
{
    /// <summary>The source moves over the target and tilts to the pouring angle.</summary>
    Convergence = 0,

    /// <summary>One portion flows over.</summary>
    Transfusion = 1,

    /// <summary>Decides whether another portion follows.</summary>
    Condition = 2,

    /// <summary>The source swings back to its place.</summary>
    Return = 3,

    /// <summary>The pour is announced; the run waits to be removed.</summary>
    Finish = 4,
}
