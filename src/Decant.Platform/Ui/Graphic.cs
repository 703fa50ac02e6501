using Platform.Nodes;
using Platform.Rendering;
using Platform.Rendering.Drawing;

namespace Platform.Ui;

/// <summary>Something drawn inside its node's rectangle; a raycast target can receive the pointer.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The control whose state tints this graphic when it is not on the control's own node.</summary>
    internal Selectable? TintSource { get; set; }

    /// <summary>The draw step of this kind of graphic; the scene renderer calls it for each enabled graphic.</summary>
    protected internal abstract DrawNode DrawNode { get; }

    protected internal override void OnAdded() => Node.EnsureRect();
}
