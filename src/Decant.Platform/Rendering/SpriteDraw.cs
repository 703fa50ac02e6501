using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// One textured quad, in window pixels with the origin at the top-left and y pointing down:
/// the source region of the texture is drawn into a rectangle of <see cref="Size"/> whose point
/// <see cref="Origin"/> (measured from its top-left corner) sits at <see cref="Position"/>, turned
/// clockwise by <see cref="Rotation"/> degrees about that point.
/// </summary>
public readonly record struct SpriteDraw(
    Texture Texture,
    RectangleF Source,
    Vector2 Position,
    Vector2 Size,
    Vector2 Origin,
    float Rotation,
    Color Tint);
