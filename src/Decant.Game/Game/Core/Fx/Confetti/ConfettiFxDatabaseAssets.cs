namespace Game.Core.Fx.Confetti;

/// <summary>The kinds of burst (ConfettiFxDatabaseAssets.json), indexed from 0 by the scripts.</summary>
public sealed class ConfettiFxDatabaseAssets
{
    public required ConfettiFxModel[] Items { get; init; }
}
