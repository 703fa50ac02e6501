/*
 * Lays a label's text out in its node's rectangle, draws it, and adds the caret when the context
 * names this label. The layout is updated first because text and caret both read it. Without a
 * font, or when fully faded, nothing is drawn, caret included.
 */
using System.Numerics;
using Platform.Ui;

namespace Platform.Rendering.Drawing;

/// <summary>A label: its text laid out in the rectangle, and the caret when its field is being typed into.</summary>
public sealed class LabelDrawNode : DrawNode
{
    public static readonly LabelDrawNode Instance = new();

    private LabelDrawNode() { }

    public override void Draw(Graphic graphic, DrawContext context, float alpha)
    {
        var label = (Label)graphic;
        var font = label.Font ?? context.DefaultFont;
        if (font == null) return;
        var color = Tint(label.Color, alpha);
        if (color.A <= 0f) return;
        var rect = label.Node.Rect!;
        var layout = label.Layout;
        layout.Update(label, font, rect.Size, context.Renderer);
        // Empty text skips only the letters; the caret below still shows in an empty field.
        if (label.Text.Length > 0)
            TextLines.Draw(context, label.Node, font, layout, rect.LocalMin, rect.Size, label.Alignment, color);
        if (label == context.CaretLabel) DrawCaret(context, label, layout, rect.LocalMin, rect.Size, color);
    }

    /// <summary>A thin bar after the last letter of the last line.</summary>
    private static void DrawCaret(DrawContext context, Label label, LabelLayout layout, Vector2 min, Vector2 size, Color color)
    {
        var (h, v) = TextLines.Placement(label.Alignment);
        // An empty layout counts as one line, so the caret keeps its place.
        var lines = Math.Max(1, layout.Lines.Count);
        var height = layout.FontSize;
        var total = height + (lines - 1) * layout.LineHeight;
        // Top of the last line, y-up: with height 100, font size 20, line height 24, two lines and
        // v 0.5, total is 44 and top is min.Y + 48.
        var top = min.Y + size.Y - v * (size.Y - total) - (lines - 1) * layout.LineHeight;
        var width = layout.Widths.Count > 0 ? layout.Widths[^1] : 0f;
        // The line starts at h times the spare width; adding its width reaches its end, then a
        // small gap follows.
        var x = min.X + h * (size.X - width) + width + height * 0.06f;
        var thickness = MathF.Max(2f, height * 0.07f);
        context.DrawPart(label.Node, context.White.Texture, context.White.Region, new Vector2(x, top - height), new Vector2(x + thickness, top), color);
    }
}
