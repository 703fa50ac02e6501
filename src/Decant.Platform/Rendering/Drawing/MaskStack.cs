using Platform.Ui;

namespace Platform.Rendering.Drawing;

/// <summary>The masks of the subtree being drawn, innermost last; shapes are reused from frame to frame.</summary>
internal sealed class MaskStack
{
    private readonly List<MaskShape> _shapes = new();
    private int _depth;

    public MaskShape Push(Image image, DrawContext context)
    {
        if (_depth == _shapes.Count) _shapes.Add(new MaskShape());
        var shape = _shapes[_depth++];
        MaskClip.Collect(context, image, shape);
        return shape;
    }

    public void Pop() => _depth--;
}
