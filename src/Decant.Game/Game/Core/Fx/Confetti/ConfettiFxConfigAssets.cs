namespace Game.Core.Fx.Confetti;

/// <summary>Every confetti show (ConfettiFxConfigAssets.json).</summary>
public sealed class ConfettiFxConfigAssets
{
    public required ScriptModel[] Items { get; init; }
}
