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
}
