using Platform.Nodes;

namespace Platform.Ui;

/// <summary>A control that takes presses when interactable. Presses reach it through a raycast target on its node or below.</summary>
public abstract class Selectable : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>True while the pointer that pressed this control is still down.</summary>
    public bool IsPressed { get; internal set; }

    protected internal override void OnAdded() => Node.EnsureRect();

    /// <summary>Pointer pressed on this control (world position).</summary>
    protected internal virtual void OnPointerDown(System.Numerics.Vector2 world) { }

    /// <summary>Pointer moved while this control holds the press.</summary>
    protected internal virtual void OnDrag(System.Numerics.Vector2 world) { }

    /// <summary>Pointer released; <paramref name="inside"/> tells whether it was released over this control.</summary>
    protected internal virtual void OnPointerUp(System.Numerics.Vector2 world, bool inside) { }
}
