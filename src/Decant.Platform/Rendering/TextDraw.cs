using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// One line of text in window pixels (top-left origin, y down): <see cref="Position"/> is the top-left
/// of the text box, turned clockwise by <see cref="Rotation"/> degrees about <see cref="Origin"/>
/// (measured from that top-left corner).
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
