namespace Platform.Rendering;

/// <summary>An axis-aligned rectangle: X and Y of the top-left corner, width and height.</summary>
public readonly record struct RectangleF(float X, float Y, float Width, float Height);
