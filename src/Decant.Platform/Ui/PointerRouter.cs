using System.Numerics;
using Platform.Input;
using Platform.Nodes;
using Platform.Scenes;

namespace Platform.Ui;

/// <summary>
/// Routes the primary pointer and the keys to the UI. A press goes to the topmost enabled raycast
/// target under the pointer (higher canvas sort order first, then later in hierarchy order), and from
/// there to the nearest selectable on that node or above it. A target without a selectable swallows the
/// press; a canvas group with <see cref="CanvasGroup.BlocksRaycasts"/> off makes its subtree transparent.
/// A control clicks when the pointer is released over the control that took the press.
/// </summary>
public sealed class PointerRouter
{
    private readonly CanvasLayers _layers = new();
    private Selectable? _pressed;
    private Selectable? _hovered;
    private bool _routed;
    private bool _pointerMoved;
    private Vector2 _lastPointer;
    private bool _lastHitOnCanvas;

    /// <summary>The dropdown whose list is open, if any.</summary>
    public Dropdown? OpenDropdown { get; private set; }

    /// <summary>The text field that takes typed characters, if any.</summary>
    public InputField? FocusedField { get; private set; }

    /// <summary>The control holding the current press, if any.</summary>
    public Selectable? Pressed => _pressed;

    /// <summary>The control the pointer rests on that would take a press now, or null.</summary>
    public Selectable? Hovered => _hovered is { } h && Alive(h) ? h : null;

    /// <summary>True when the press of this frame landed on a raycast target (a control or a blocker).</summary>
    public bool PressWasOverUi { get; private set; }

    /// <summary>
    /// True when the press of this frame landed on a raycast target inside a canvas: what is drawn. Graphics
    /// outside every canvas (windows parked out of sight) may take a press, but are nothing on screen.
    /// </summary>
    public bool PressWasOnCanvas { get; private set; }

    public void Route(World world, InputSnapshot input, Vector2 pointerWorld)
    {
        PressWasOverUi = false;
        PressWasOnCanvas = false;
        if (OpenDropdown != null && (!OpenDropdown.IsExpanded || !OpenDropdown.IsActiveAndEnabled))
        {
            OpenDropdown.IsExpanded = false;
            OpenDropdown = null;
        }
        if (FocusedField != null && (!FocusedField.IsFocused || !FocusedField.IsActiveAndEnabled))
            Unfocus();

        if (input.PointerPressed) Press(world, pointerWorld);
        if (_pressed != null && input.PointerHeld && pointerWorld != _lastPointer && Alive(_pressed))
            _pressed.OnDrag(pointerWorld);
        if (input.PointerReleased) Release(world, pointerWorld);
        Hover(world, input, pointerWorld);
        _lastPointer = pointerWorld;

        if (FocusedField != null) Keys(input, FocusedField);
        RefreshField(FocusedField);
    }

    // The control under a pointer that holds no press, so it can show that a click would take it. A pointer
    // that has not moved since the window opened is only resting where the window came up: it shows nothing.
    private void Hover(World world, InputSnapshot input, Vector2 pointer)
    {
        if (_routed && pointer != _lastPointer) _pointerMoved = true;
        _routed = true;
        Selectable? hovered = null;
        if (_pointerMoved && !input.PointerHeld && OpenDropdown == null && RaycastAt(world, pointer) is { } target
            && SelectableFor(target.Node) is { Interactable: true } s && GroupsInteractable(s.Node))
            hovered = s;
        if (hovered == _hovered) return;
        if (_hovered != null) _hovered.IsHovered = false;
        _hovered = hovered;
        if (hovered != null) hovered.IsHovered = true;
    }

    /// <summary>Ends the edit of the focused field, if any, as a press elsewhere would.</summary>
    public void EndEdit() => Unfocus();

    /// <summary>Drops the current press without a click (the window lost focus mid-press).</summary>
    public void CancelPress()
    {
        if (_pressed == null) return;
        _pressed.IsPressed = false;
        _pressed = null;
    }

    /// <summary>The topmost raycast target under a world point, or null.</summary>
    public Graphic? RaycastAt(World world, Vector2 pointerWorld)
    {
        _layers.Collect(world);
        var layers = _layers.Layers;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var layer = layers[i];
            if (!layer.BlocksRaycasts) continue;
            var hit = Hit(layer.Root, layer.Root, pointerWorld);
            if (hit == null) continue;
            _lastHitOnCanvas = layer.Canvas != null;
            return hit;
        }
        return null;
    }

    private void Press(World world, Vector2 pointer)
    {
        _pressed = null;
        if (OpenDropdown != null)
        {
            // The open list sits above everything: a press chooses a row or closes the list.
            var dropdown = OpenDropdown;
            OpenDropdown = null;
            dropdown.Choose(dropdown.RowAt(pointer));
            PressWasOverUi = true;
            PressWasOnCanvas = true;
            return;
        }
        var target = RaycastAt(world, pointer);
        var selectable = target == null ? null : SelectableFor(target.Node);
        PressWasOverUi = target != null;
        PressWasOnCanvas = target != null && _lastHitOnCanvas;
        if (FocusedField != null && selectable != FocusedField) Unfocus();
        if (selectable == null || !selectable.Interactable || !GroupsInteractable(selectable.Node)) return;
        _pressed = selectable;
        selectable.IsPressed = true;
        selectable.OnPointerDown(pointer);
    }

    private void Release(World world, Vector2 pointer)
    {
        var pressed = _pressed;
        _pressed = null;
        if (pressed == null) return;
        pressed.IsPressed = false;
        if (!Alive(pressed)) return;
        var target = RaycastAt(world, pointer);
        var inside = target != null && SelectableFor(target.Node) == pressed;
        var tapped = inside && pressed.Interactable && GroupsInteractable(pressed.Node);
        pressed.OnPointerUp(pointer, tapped);
        if (tapped) world.NotifyTapped(pressed);
        switch (pressed)
        {
            case Dropdown { IsExpanded: true } d: OpenDropdown = d; break;
            case InputField { IsFocused: true } f when f != FocusedField:
                FocusedField = f;
                f.BeginEdit();
                break;
        }
    }

    // The field takes the typing keys: the game's key handlers read the same snapshot later in the frame
    // and must not play a tube for a digit typed into a box, or take Escape for the back key.
    private void Keys(InputSnapshot input, InputField field)
    {
        var chars = input.Characters;
        for (var i = 0; i < chars.Count; i++) field.Type(chars[i]);
        chars.Clear();
        var keys = input.KeysPressed;
        var end = false;
        for (var i = 0; i < keys.Count; i++)
        {
            switch (keys[i])
            {
                case Key.Backspace: field.Backspace(); break;
                case Key.Enter:
                    field.Submit();
                    end = true;
                    break;
                case Key.Escape:
                    field.Cancel();
                    end = true;
                    break;
            }
        }
        keys.RemoveAll(TakenByField);
        input.KeysHeld.RemoveAll(TakenByField);
        if (end) Unfocus();
    }

    private static readonly Predicate<Key> TakenByField = static key => key is not (>= Key.F1 and <= Key.F12)
        and not (Key.LeftControl or Key.RightControl or Key.LeftShift or Key.RightShift or Key.LeftAlt or Key.RightAlt);

    private void Unfocus()
    {
        if (FocusedField == null) return;
        var field = FocusedField;
        field.IsFocused = false;
        FocusedField = null;
        RefreshField(field);
        field.EndEdit();
    }

    /// <summary>Shows the field's text (or its placeholder while empty) in its labels.</summary>
    private static void RefreshField(InputField? field)
    {
        if (field == null) return;
        if (field.TextLabel != null && !ReferenceEquals(field.TextLabel.Text, field.Text)) field.TextLabel.Text = field.Text;
        if (field.Placeholder != null) field.Placeholder.Enabled = field.Text.Length == 0;
    }

    private static bool Alive(Selectable s) => s.IsActiveAndEnabled;

    private static Graphic? Hit(Node node, Node layerRoot, Vector2 pointer)
    {
        if (!node.ActiveSelf) return null;
        if (node != layerRoot && CanvasLayers.CanvasOf(node) != null) return null;
        var group = CanvasLayers.GroupOf(node);
        if (group is { BlocksRaycasts: false }) return null;
        // Later children draw over earlier ones and over their parent, so they are asked first.
        var children = node.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var hit = Hit(children[i], layerRoot, pointer);
            if (hit != null) return hit;
        }
        var components = node.ComponentList;
        for (var i = components.Count - 1; i >= 0; i--)
            if (components[i] is Graphic { Enabled: true, RaycastTarget: true } g && node.Rect!.Contains(pointer))
                return g;
        return null;
    }

    /// <summary>The nearest enabled selectable on the node or its ancestors.</summary>
    private static Selectable? SelectableFor(Node node)
    {
        for (var n = node; n != null; n = n.Parent)
        {
            var components = n.ComponentList;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Selectable { Enabled: true } s) return s;
        }
        return null;
    }

    private static bool GroupsInteractable(Node node)
    {
        for (var n = node; n != null; n = n.Parent)
            if (CanvasLayers.GroupOf(n) is { Interactable: false }) return false;
        return true;
    }
}
