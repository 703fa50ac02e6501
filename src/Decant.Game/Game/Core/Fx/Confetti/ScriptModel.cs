namespace Game.Core.Fx.Confetti;

/// <summary>A confetti show: its bursts in order, for one kind of win.</summary>
public sealed class ScriptModel
{
    /// <summary>A label for the authors; the game does not read it.</summary>
    public string Tag { get; init; } = "";
    public EConfettiFxScriptType ScriptType { get; init; }
    public required ScriptItem[] Scripts { get; init; }
}
