namespace Platform.Rendering.Drawing;

/// <summary>One piece of a mask: where it lands and the texture region drawn over it.</summary>
internal readonly record struct MaskPiece(Quad Quad, Texture Texture, RectangleF Source);
