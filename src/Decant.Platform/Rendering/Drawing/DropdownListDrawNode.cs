using System.Numerics;
using Platform.Ui;

namespace Platform.Rendering.Drawing;

/// <summary>
/// The open list of a dropdown, drawn above everything else: a row per option under the dropdown, the chosen one
/// in its own colour. The row label and its layouts are kept between frames, so drawing the list allocates nothing.
/// </summary>
internal sealed class DropdownListDrawNode
{
    private readonly Label _rowLabel = new() { Wrap = false, AutoSize = true };
    private readonly List<LabelLayout> _rowLayouts = new();

    public void Draw(Dropdown dropdown, DrawContext context)
    {
        var font = context.DefaultFont;
        var node = dropdown.Node;
        var height = node.Rect!.Size.Y;
        for (var i = 0; i < dropdown.Options.Count; i++)
        {
            dropdown.RowBounds(i, out var min, out var max);
            var background = i == dropdown.Value ? dropdown.SelectedColor : dropdown.ListColor;
            var sprite = dropdown.ListSprite;
            if (sprite != null && sprite.Border != Vector4.Zero)
                SlicedDraw.Draw(context, node, sprite, min, max, background);
            else
                context.DrawPart(node, sprite?.Texture ?? context.White.Texture, sprite?.Region ?? context.White.Region, min, max, background);
            if (font == null) continue;
            while (_rowLayouts.Count <= i) _rowLayouts.Add(new LabelLayout());
            _rowLabel.Text = dropdown.Options[i];
            _rowLabel.FontSize = dropdown.ItemFontSize > 0 ? dropdown.ItemFontSize : height * 0.5f;
            var pad = height * 0.25f;
            var box = new Vector2(max.X - min.X - 2 * pad, max.Y - min.Y);
            _rowLayouts[i].Update(_rowLabel, font, box, context.Renderer);
            TextLines.Draw(context, node, font, _rowLayouts[i], new Vector2(min.X + pad, min.Y), box, TextAlignment.Left, dropdown.TextColor);
        }
    }
}
