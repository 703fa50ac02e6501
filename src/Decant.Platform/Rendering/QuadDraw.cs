using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// A textured quad with free corners in window pixels (top-left origin, y down), corners in order
/// around the quad; texture coordinates are texture pixels. A triangle repeats its last corner.
/// Used where an axis-aligned sprite cannot express the shape (radial fills).
/// </summary>
public readonly record struct QuadDraw(
    Texture Texture,
    Vector2 P0, Vector2 P1, Vector2 P2, Vector2 P3,
    Vector2 Uv0, Vector2 Uv1, Vector2 Uv2, Vector2 Uv3,
    Color Tint);
