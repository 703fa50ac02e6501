namespace Engine.Animations;

/// <summary>
/// The easing curves of the game's animations: each maps 0 … 1 onto 0 … 1, keeping both ends. Fed with a
/// <see cref="Tween"/>'s <see cref="Tween.Progress"/> they start slow ("in"), with its <see cref="Tween.Left"/>
/// they end slow.
/// </summary>
public static class Ease
{
    public static float Linear(float t) => t;

    /// <summary>t²: from rest, speeding up.</summary>
    public static float InQuad(float t) => t * t;

    /// <summary>t⁴: a long slow start, then a rush (the toggles' knob and mark).</summary>
    public static float InQuart(float t) => t * t * t * t;

    /// <summary>Slow at both ends (the smoothstep curve); neither end of a fade starts with a jump.</summary>
    public static float InOut(float t) => t * t * (3f - 2f * t);
}
