namespace Game.Common.Data;

/// <summary>How much of the saved data had to be replaced at a start.</summary>
public enum EStoredDataDamage
{
    None = 0,

    /// <summary>Some values could not be used and went back to their defaults; the rest was kept.</summary>
    Repaired = 1,

    /// <summary>The save could not be trusted or read, and the game started from the defaults.</summary>
    Reset = 2,
}
