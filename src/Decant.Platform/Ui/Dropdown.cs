using System.Numerics;
using Platform.Rendering;

namespace Platform.Ui;

/// <summary>
/// A choice among texts. A click opens the list, which the host draws below the control over
/// everything else, one row per option as tall as the control; a click on a row chooses it, a click
/// anywhere else closes the list.
/// </summary>
public sealed class Dropdown : Selectable
{
    private int _value;

    public event Action<int>? ValueChanged;

    public List<string> Options { get; } = new();

    public bool IsExpanded { get; set; }

    /// <summary>Row background of the open list (tinted by <see cref="ListColor"/>); null: a plain fill.</summary>
    public Sprite? ListSprite { get; set; }

    public Color ListColor { get; set; } = new(0.16f, 0.18f, 0.24f);
    public Color SelectedColor { get; set; } = new(0.26f, 0.36f, 0.58f);
    public Color TextColor { get; set; } = Color.White;

    /// <summary>Font size of the rows; 0: half the control's height.</summary>
    public float ItemFontSize { get; set; }

    /// <summary>Shows the chosen option's text; kept up to date by the dropdown.</summary>
    public Label? CaptionLabel
    {
        get => _caption;
        set
        {
            _caption = value;
            RefreshShownValue();
        }
    }

    private Label? _caption;

    public int Value
    {
        get => _value;
        set
        {
            var v = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
            if (v == _value) return;
            _value = v;
            RefreshShownValue();
            ValueChanged?.Invoke(v);
        }
    }

    public void SetValueWithoutNotify(int value)
    {
        _value = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
        RefreshShownValue();
    }

    /// <summary>Puts the chosen option's text in the caption (call after changing <see cref="Options"/>).</summary>
    public void RefreshShownValue()
    {
        if (_caption == null) return;
        _caption.Text = _value < Options.Count ? Options[_value] : "";
    }

    /// <summary>Local bounds (lower-left, upper-right) of the open list's row <paramref name="index"/>.</summary>
    public void RowBounds(int index, out Vector2 min, out Vector2 max)
    {
        var rect = Node.Rect!;
        var lo = rect.LocalMin;
        var size = rect.Size;
        min = new Vector2(lo.X, lo.Y - (index + 1) * size.Y);
        max = new Vector2(lo.X + size.X, lo.Y - index * size.Y);
    }

    /// <summary>The row under a world point of the open list, or -1.</summary>
    public int RowAt(Vector2 world)
    {
        var local = Node.InverseTransformPoint(new Vector3(world, 0));
        for (var i = 0; i < Options.Count; i++)
        {
            RowBounds(i, out var min, out var max);
            if (local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y) return i;
        }
        return -1;
    }

    /// <summary>Chooses a row of the open list and closes it.</summary>
    public void Choose(int index)
    {
        IsExpanded = false;
        if (index >= 0 && index < Options.Count) Value = index;
    }

    protected internal override void OnPointerUp(Vector2 world, bool inside)
    {
        if (inside && Interactable && Options.Count > 0) IsExpanded = !IsExpanded;
    }
}
