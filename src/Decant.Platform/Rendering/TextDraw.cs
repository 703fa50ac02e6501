using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// One line of text in window pixels (top-left origin, y down). <see cref="Origin"/> is a point measured
/// from the top-left of the text box; the box is placed so that this point sits at <see cref="Position"/>
/// and turned clockwise by <see cref="Rotation"/> degrees about it (with a zero origin, Position is the
/// top-left corner). <see cref="Shaped"/> is the line shaped when its text changed, for fonts with a shaper.
/// </summary>
public readonly record struct TextDraw(
    FontAsset Font,
    string Text,
    Vector2 Position,
    Vector2 Origin,
    float FontSize,
    float Spacing,
    float Rotation,
    Color Color,
    Platform.Text.Shaping.ShapedLine? Shaped = null);
