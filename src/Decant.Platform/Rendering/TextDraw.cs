using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// One line of text in window pixels (top-left origin, y down). <see cref="Origin"/> is a point measured
/// from the top-left of the text box; the box is placed so that this point sits at <see cref="Position"/>
/// and turned clockwise by <see cref="Rotation"/> degrees about it (with a zero origin, Position is the
/// top-left corner).
/// </summary>
public readonly record struct TextDraw(
    FontAsset Font,
    string Text,
    Vector2 Position,
    Vector2 Origin,
    float FontSize,
    float Spacing,
    float Rotation,
    Color Color);
