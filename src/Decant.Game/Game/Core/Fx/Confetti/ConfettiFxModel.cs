namespace Game.Core.Fx.Confetti;

/// <summary>One kind of burst: its view template, how large it is drawn and how far above the table's middle it starts.</summary>
public sealed class ConfettiFxModel
{
    public required string Prefab { get; init; }
    public float Scale { get; init; } = 1f;
    public float TopShift { get; init; }
}
