using System.Numerics;
using Platform.Nodes;
using Platform.Ui;

namespace Platform.Rendering.Drawing;

/// <summary>
/// The lines of a laid-out text, placed in a box of a node by the alignment. Text in a right-to-left font
/// starts at the right: an alignment to the left is taken as one to the right.
/// </summary>
public static class TextLines
{
    internal static void Draw(DrawContext context, Node node, FontAsset font, LabelLayout layout, Vector2 min, Vector2 size, TextAlignment alignment, Color color)
    {
        var scale = node.WorldScale;
        var sx = MathF.Abs(scale.X);
        var sy = MathF.Abs(scale.Y);
        if (sx == 0f || sy == 0f) return;
        var (h, v) = Placement(font.RightToLeft ? Mirrored(alignment) : alignment);
        var top = min.Y + size.Y - v * (size.Y - layout.TotalHeight);
        var drawSize = layout.FontSize * sy;
        var spacing = SceneRenderer.LetterSpacing(drawSize);
        var position = context.ToWindow(node.WorldPosition);
        var rotation = -node.WorldRotation;
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var left = min.X + h * (size.X - layout.Widths[i]);
            var lineTop = top - i * layout.LineHeight;
            context.Renderer.DrawText(new TextDraw(font, layout.Lines[i], position,
                new Vector2(-left * sx, lineTop * sy), drawSize, spacing, rotation, color, layout.Shaped[i]));
        }
    }

    /// <summary>The alignment seen in a mirror: left and right change places.</summary>
    public static TextAlignment Mirrored(TextAlignment alignment) => alignment switch
    {
        TextAlignment.TopLeft => TextAlignment.TopRight,
        TextAlignment.TopRight => TextAlignment.TopLeft,
        TextAlignment.Left => TextAlignment.Right,
        TextAlignment.Right => TextAlignment.Left,
        TextAlignment.BottomLeft => TextAlignment.BottomRight,
        TextAlignment.BottomRight => TextAlignment.BottomLeft,
        _ => alignment,
    };

    /// <summary>Horizontal and vertical placement as fractions: 0 left or top, 1 right or bottom.</summary>
    public static (float H, float V) Placement(TextAlignment alignment) => alignment switch
    {
        TextAlignment.TopLeft => (0f, 0f),
        TextAlignment.Top => (0.5f, 0f),
        TextAlignment.TopRight => (1f, 0f),
        TextAlignment.Left => (0f, 0.5f),
        TextAlignment.Center => (0.5f, 0.5f),
        TextAlignment.Right => (1f, 0.5f),
        TextAlignment.BottomLeft => (0f, 1f),
        TextAlignment.Bottom => (0.5f, 1f),
        _ => (1f, 1f),
    };
}
