namespace Game.Core.Fx.Confetti;

/// <summary>One burst of a show: which kind, how long to wait after it, and how far it may land from its place.</summary>
public sealed class ScriptItem
{
    public int Index { get; init; }
    public float Pause { get; init; }
    public float Radius { get; init; }
}
