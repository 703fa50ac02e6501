using System.Numerics;
using Platform.Nodes;

namespace Platform.Ui;

/// <summary>
/// A text taller than its window, read by dragging it up and down (or with the arrow keys, through
/// <see cref="ScrollBy"/>). The area's own rectangle is the viewport; a <see cref="Mask"/> on it hides
/// what lies outside. <see cref="Text"/> hangs from the viewport's top and is as tall as it was broken.
/// </summary>
public sealed class ScrollArea : Selectable
{
    private Vector2 _grab;
    private float _grabOffset;

    public ScrollArea()
    {
        TapSound = false;
        Transition = SelectableTransition.None;
    }

    /// <summary>The scrolled text; its rectangle hangs from the top of the area.</summary>
    public Label? Text { get; set; }

    /// <summary>How far the text is scrolled up, in the area's units: 0 at the top.</summary>
    public float Offset { get; private set; }

    /// <summary>How far it can be scrolled: the part of the text below the viewport.</summary>
    public float MaxOffset => Node.Rect is { } rect && Text != null ? MathF.Max(0f, TextHeight - rect.Size.Y) : 0f;

    private float TextHeight => Text == null ? 0f : Text.TextSize.Y + Text.FontSize * 0.5f;

    public void ScrollBy(float delta) => Place(Offset + delta);

    public void ScrollToTop() => Place(0f);

    protected internal override void OnPointerDown(Vector2 world)
    {
        _grab = world;
        _grabOffset = Offset;
    }

    protected internal override void OnDrag(Vector2 world)
    {
        // Dragging up (world y grows) shows what lies below.
        var scale = Node.WorldScale.Y;
        Place(_grabOffset + (world.Y - _grab.Y) / (scale <= 0f ? 1f : scale));
    }

    /// <summary>Fits the text's box to its lines and keeps the offset within reach (call once a frame).</summary>
    public void Fit() => Place(Offset);

    private void Place(float offset)
    {
        if (Text?.Node.Rect is not { } rect || Node.Rect is not { } area) return;
        var size = new Vector2(area.Size.X, MathF.Max(TextHeight, area.Size.Y));
        if (rect.Size != size) rect.SetSize(size);
        Offset = Math.Clamp(offset, 0f, MaxOffset);
        var position = new Vector2(0, -size.Y / 2 + Offset);
        if (rect.AnchoredPosition != position) rect.AnchoredPosition = position;
    }
}
