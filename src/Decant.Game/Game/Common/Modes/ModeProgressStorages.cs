using Game.Common.Data.Storages;

namespace Game.Common.Modes;

/// <summary>
/// The progress records of both modes. Every scene loads, digests and saves both, so the digests always cover
/// the other mode's progress too; the scene plays the one of its own mode.
/// </summary>
public sealed class ModeProgressStorages
{
    public ProgressStorage Balls { get; } = new(EGameMode.Balls);
    public ProgressStorage Water { get; } = new(EGameMode.Water);

    public ProgressStorage Of(EGameMode mode) => mode == EGameMode.Water ? Water : Balls;

    /// <summary>
    /// The levels the player reached in both modes together: what the player's own records (the rate offer's)
    /// count in, whichever mode they are in. A save from before the modes has only the ball mode's.
    /// </summary>
    public int LevelsReached => (int)Math.Min((long)Math.Max(Balls.LastLevel, 0) + Math.Max(Water.LastLevel, 0), int.MaxValue);
}
