using Platform.Rendering;
using Platform.Rendering.Drawing;

namespace Platform.Ui;

public enum ImageType { Simple, Sliced }

public enum FillMethod { None, Horizontal, Vertical, Radial360 }

/// <summary>A sprite drawn over the node's rectangle, optionally nine-sliced or partly filled.</summary>
public sealed class Image : Graphic
{
    protected internal override DrawNode DrawNode => ImageDrawNode.Instance;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.None;

    /// <summary>0 … 1 of the fill; drawn from the left (horizontal), bottom (vertical) or top, clockwise (radial).</summary>
    public float FillAmount { get; set; } = 1f;

    public bool PreserveAspect { get; set; }
}
