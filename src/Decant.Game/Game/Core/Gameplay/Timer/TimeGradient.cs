/*
 * Maps a number to a colour by finding the two stops around it and blending them by its distance
 * between the two.
 */
using Platform.Rendering;

namespace Game.Core.Gameplay.Timer;

/// <summary>Colour stops from 0 to 1, blended linearly between neighbours.</summary>
public sealed class TimeGradient
{
    public static readonly TimeGradient Default = new(
        (0f, Color.FromHex("#E5383B")), (0.45f, Color.FromHex("#FFB23E")), (1f, Color.FromHex("#3DDC84")));

    /// <summary>
    /// The caller's array is kept as it is; its order is not checked.
    /// </summary>
    private readonly (float At, Color Color)[] _stops;

    /// <param name="stops">At least one stop, in rising order.</param>
    public TimeGradient(params (float At, Color Color)[] stops)
    {
        if (stops.Length == 0) throw new ArgumentException("A gradient needs at least one colour.", nameof(stops));
        _stops = stops;
    }

    /// <summary>
    /// Values outside the stops take the nearest end colour. With Default, 0.225 gives (0.225 - 0)
    /// / (0.45 - 0) = 0.5, halfway from red to amber.
    /// </summary>
    public Color Evaluate(float t)
    {
        if (t <= _stops[0].At) return _stops[0].Color;
        for (var i = 1; i < _stops.Length; i++)
        {
            var (at, color) = _stops[i];
            if (t > at) continue;
            var (previousAt, previous) = _stops[i - 1];
            return Color.Lerp(previous, color, (t - previousAt) / (at - previousAt));
        }
        return _stops[^1].Color;
    }
}
