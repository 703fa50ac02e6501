using System.Numerics;
using Platform.Nodes;
using Platform.Ui;

namespace Platform.Rendering.Drawing;

/// <summary>
/// What the draw nodes of one frame share: the renderer, the window's height (world space is y-up window pixels,
/// the renderer is y-down), the white picture plain rectangles are drawn with, the default font, the mask in force
/// and the label the caret blinks in. <see cref="DrawPart"/> is the one way a node puts a textured rectangle on
/// screen, so every kind of graphic is clipped by masks alike.
/// </summary>
public sealed class DrawContext
{
    private readonly MaskedDraw _masked = new();

    internal DrawContext(Sprite ownWhite) => OwnWhite = ownWhite;

    public IRenderer Renderer { get; private set; } = null!;

    /// <summary>The white sprite of the sheet when there is one, else a white texture of its own.</summary>
    public Sprite White => WhiteSprite ?? OwnWhite;

    /// <summary>A 1 × 1 white texture of its own, for pictures that must not come from the sheet.</summary>
    public Sprite OwnWhite { get; }

    public FontAsset? DefaultFont { get; internal set; }

    internal Sprite? WhiteSprite { get; set; }

    /// <summary>The label the caret is drawn in this frame, or null while it is off (or blinked out).</summary>
    public Label? CaretLabel { get; private set; }

    /// <summary>The mask the draws are clipped to, or null.</summary>
    internal MaskShape? Mask { get; set; }

    private float _screenHeight;

    internal void Begin(IRenderer renderer, float screenHeight, Label? caretLabel)
    {
        Renderer = renderer;
        _screenHeight = screenHeight;
        CaretLabel = caretLabel;
        Mask = null;
    }

    public Vector2 ToWindow(Vector3 world) => new(world.X, _screenHeight - world.Y);

    /// <summary>The window corners of a local rectangle of the node: bottom-left, bottom-right, top-right, top-left.</summary>
    internal Quad Corners(Node node, Vector2 min, Vector2 max) => new(
        ToWindow(node.TransformPoint(new Vector3(min.X, min.Y, 0))),
        ToWindow(node.TransformPoint(new Vector3(max.X, min.Y, 0))),
        ToWindow(node.TransformPoint(new Vector3(max.X, max.Y, 0))),
        ToWindow(node.TransformPoint(new Vector3(min.X, max.Y, 0))));

    /// <summary>
    /// Draws the source region into the local rectangle [min, max] of the node (y-up, origin at the
    /// pivot), placed, scaled and turned as the node is in the world. A negative scale mirrors the source.
    /// </summary>
    public void DrawPart(Node node, Texture texture, RectangleF source, Vector2 min, Vector2 max, Color tint)
    {
        if (Mask != null)
        {
            _masked.Draw(this, Mask, node, texture, source, min, max, tint);
            return;
        }
        var scale = node.WorldScale;
        var sx = MathF.Abs(scale.X);
        var sy = MathF.Abs(scale.Y);
        if (sx == 0f || sy == 0f) return;
        // Mirroring about the pivot swaps which local edge is on the left (or top) of the box.
        var left = scale.X < 0 ? -max.X : min.X;
        var right = scale.X < 0 ? -min.X : max.X;
        var bottom = scale.Y < 0 ? -max.Y : min.Y;
        var top = scale.Y < 0 ? -min.Y : max.Y;
        if (scale.X < 0) source = source with { Width = -source.Width };
        if (scale.Y < 0) source = source with { Height = -source.Height };
        Renderer.DrawSprite(new SpriteDraw(
            texture, source, ToWindow(node.WorldPosition),
            new Vector2((right - left) * sx, (top - bottom) * sy),
            new Vector2(-left * sx, top * sy),
            -node.WorldRotation, tint));
    }
}
