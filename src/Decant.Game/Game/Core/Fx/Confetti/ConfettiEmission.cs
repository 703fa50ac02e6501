namespace Game.Core.Fx.Confetti;

/// <summary>
/// What one kind of burst throws, in reference units at scale 1 (the table's 1080 × 1920 layout) and seconds:
/// how many pieces, in which shape and direction, how fast, how they fall (gravity and air drag) and how
/// long they live.
/// </summary>
public sealed record ConfettiEmission
{
    public int Count { get; init; } = 80;
    public ConfettiShape Shape { get; init; }

    /// <summary>Direction of a cannon, degrees counter-clockwise from the right.</summary>
    public float Direction { get; init; } = 90f;

    /// <summary>Width of a cannon's cone, degrees.</summary>
    public float Spread { get; init; } = 40f;

    public float SpeedMin { get; init; } = 900f;
    public float SpeedMax { get; init; } = 1900f;
    public float Gravity { get; init; } = 1100f;

    /// <summary>Air drag per second: falling pieces settle near gravity over drag.</summary>
    public float Drag { get; init; } = 3.2f;

    public float LifeMin { get; init; } = 2.0f;
    public float LifeMax { get; init; } = 2.7f;

    /// <summary>Length of a shower's line, and how long it takes to let all its pieces go.</summary>
    public float Width { get; init; }
    public float Duration { get; init; }
}
