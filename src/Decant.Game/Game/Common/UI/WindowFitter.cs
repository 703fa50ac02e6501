using System.Numerics;
using Platform.Nodes;

namespace Game.Common.UI;

/// <summary>
/// Keeps a window wholly inside the screen: where the canvas is smaller than the window's layout needs
/// (a short landscape window gives the 1080 x 1920 layouts too little height), the window's root is laid
/// out at the size it needs and drawn scaled down about the screen's centre. A roomy canvas leaves it as
/// it is, so the phone look stays.
/// </summary>
public sealed class WindowFitter : Behaviour
{
    /// <summary>The air a fitted panel keeps above and below it, together.</summary>
    public const float Margin = 60f;

    /// <summary>The smallest area, in layout units, the window's content needs; a width of 0 asks for no width.</summary>
    public Vector2 MinimumSize { get; set; } = new(1080, 1920);

    /// <summary>
    /// Where the area is narrower than X, the window needs at least Y in height (a corner widget that comes
    /// over its panel only when the two share a column); zero for none.
    /// </summary>
    public Vector2 Narrow { get; set; }

    /// <summary>The scale last applied: 1 where the window fits as laid out.</summary>
    public float Scale { get; private set; } = 1f;

    public static WindowFitter Add(Node root, Vector2 minimumSize)
    {
        var fitter = root.AddComponent<WindowFitter>();
        fitter.MinimumSize = minimumSize;
        return fitter;
    }

    public override void LateUpdate(float deltaTime) => Fit();

    /// <summary>The area the window's anchors give it in its parent, before any fitting.</summary>
    public Vector2 Available => Node.Parent?.Rect is { } parent ? AvailableIn(parent.Size) : Vector2.Zero;

    /// <summary>The scale the window takes in a parent of <paramref name="parentSize"/> layout units.</summary>
    public float ScaleFor(Vector2 parentSize)
    {
        var available = AvailableIn(parentSize);
        if (available.X <= 0 || available.Y <= 0 || MinimumSize.Y <= 0) return 1f;
        var height = available.X < Narrow.X ? MathF.Max(MinimumSize.Y, Narrow.Y) : MinimumSize.Y;
        var scale = MathF.Min(1f, available.Y / height);
        if (MinimumSize.X > 0) scale = MathF.Min(scale, available.X / MinimumSize.X);
        return scale;
    }

    private Vector2 AvailableIn(Vector2 parentSize) =>
        Node.Rect is { } rect ? (rect.AnchorMax - rect.AnchorMin) * parentSize : Vector2.Zero;

    /// <summary>Lays the root out at the size it needs and scales it into the area it has.</summary>
    public void Fit()
    {
        var rect = Node.Rect;
        var available = Available;
        if (rect == null || available.X <= 0 || available.Y <= 0) return;
        var scale = ScaleFor(Node.Parent!.Rect!.Size);
        var sizeDelta = available * (1f / scale - 1f);
        if (rect.SizeDelta != sizeDelta) rect.SizeDelta = sizeDelta;
        if (rect.Pivot != new Vector2(0.5f, 0.5f)) rect.Pivot = new Vector2(0.5f, 0.5f);
        if (rect.AnchoredPosition != Vector2.Zero) rect.AnchoredPosition = Vector2.Zero;
        var s = new Vector3(scale, scale, 1f);
        if (Node.LocalScale != s) Node.LocalScale = s;
        Scale = scale;
    }
}
