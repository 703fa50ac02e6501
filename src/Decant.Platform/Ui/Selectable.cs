using Platform.Nodes;
using Platform.Rendering;

namespace Platform.Ui;

/// <summary>A control that takes presses when interactable. Presses reach it through a raycast target on its node or below.</summary>
public abstract class Selectable : Component
{
    private Graphic? _targetGraphic;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the game's tap sound answers this control; off for controls with a sound of their own.</summary>
    public bool TapSound { get; set; } = true;

    /// <summary>How the control shows being pressed or disabled on its target graphic.</summary>
    public SelectableTransition Transition { get; set; } = SelectableTransition.ColorTint;

    /// <summary>Multiplies the target graphic's colour while pressed.</summary>
    public Color PressedTint { get; set; } = new(0.8f, 0.8f, 0.8f);

    /// <summary>Multiplies the target graphic's colour while not interactable: greyed and faded, unless set otherwise.</summary>
    public Color DisabledTint { get; set; } = DefaultDisabledTint;

    /// <summary>Multiplies the target graphic's colour while the pointer rests on the control: a lighter face unless set otherwise.</summary>
    public Color HoverTint { get; set; } = DefaultHoverTint;

    /// <summary>The look of a control that takes no presses now; a control that is only "selected" sets white.</summary>
    public static readonly Color DefaultDisabledTint = new(0.6f, 0.6f, 0.65f, 0.55f);

    /// <summary>A lighter face while the pointer rests on a control.</summary>
    public static readonly Color DefaultHoverTint = new(1.18f, 1.18f, 1.18f);

    /// <summary>The graphic that shows the state; null: the first image on the control's own node.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic;
        set
        {
            if (_targetGraphic != null && _targetGraphic.TintSource == this) _targetGraphic.TintSource = null;
            _targetGraphic = value;
            if (value != null) value.TintSource = this;
        }
    }

    /// <summary>Makes <paramref name="graphic"/> (a face or an icon inside the control) show the control's state too.</summary>
    public void AlsoTint(Graphic graphic) => graphic.TintSource = this;

    /// <summary>The colour factor for the current state.</summary>
    public Color StateTint =>
        Transition == SelectableTransition.None ? Color.White
        : !Interactable ? DisabledTint
        : IsPressed || ShowsPressed ? PressedTint
        : IsHovered ? HoverTint
        : Color.White;

    /// <summary>True while the pointer rests on this control with no press held (set by the pointer's router).</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>True while the pointer that pressed this control is still down.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Shows the pressed look with no pointer on the control: a key standing in for a click sets it briefly.</summary>
    public bool ShowsPressed { get; set; }

    protected internal override void OnAdded() => Node.EnsureRect();

    /// <summary>Pointer pressed on this control (world position).</summary>
    protected internal virtual void OnPointerDown(System.Numerics.Vector2 world) { }

    /// <summary>Pointer moved while this control holds the press.</summary>
    protected internal virtual void OnDrag(System.Numerics.Vector2 world) { }

    /// <summary>Pointer released; <paramref name="inside"/> tells whether it was released over this control.</summary>
    protected internal virtual void OnPointerUp(System.Numerics.Vector2 world, bool inside) { }
}
