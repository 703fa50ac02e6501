namespace Game.Core.Fx.Confetti;

/// <summary>How a burst throws its pieces.</summary>
public enum ConfettiShape
{
    /// <summary>All round from one point, a little more upwards.</summary>
    Pop,

    /// <summary>In a cone about one direction, like a party popper.</summary>
    Cannon,

    /// <summary>Let go along a line one after another, falling from the start.</summary>
    Shower,
}
