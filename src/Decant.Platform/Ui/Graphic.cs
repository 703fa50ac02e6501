using Platform.Nodes;
using Platform.Rendering;

namespace Platform.Ui;

/// <summary>Something drawn inside its node's rectangle; a raycast target can receive the pointer.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; } = true;

    protected internal override void OnAdded() => Node.EnsureRect();
}
