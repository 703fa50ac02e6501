using Platform.Rendering;
using Platform.Rendering.Drawing;

namespace Platform.Ui;

/// <summary>A whole texture (or its <see cref="UvRect"/> part, in 0 … 1 units) over the rectangle.</summary>
public sealed class RawImage : Graphic
{
    protected internal override DrawNode DrawNode => RawImageDrawNode.Instance;

    public Texture? Texture { get; set; }
    public RectangleF UvRect { get; set; } = new(0, 0, 1, 1);
}
