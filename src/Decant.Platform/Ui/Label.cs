using Platform.Rendering;
using Platform.Rendering.Drawing;

namespace Platform.Ui;

/// <summary>Text inside the rectangle; wraps at the width when <see cref="Wrap"/> is set, shrinks to fit when <see cref="AutoSize"/> is.</summary>
public sealed class Label : Graphic
{
    protected internal override DrawNode DrawNode => LabelDrawNode.Instance;

    public Label() => RaycastTarget = false;

    private string _text = "";

    /// <summary>The text shown; null is taken as empty.</summary>
    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }
    public float FontSize { get; set; } = 36f;
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Null: the default font of the host.</summary>
    public FontAsset? Font { get; set; }

    public bool Wrap { get; set; } = true;
    public bool AutoSize { get; set; }
    public float LineSpacing { get; set; } = 1.15f;

    /// <summary>The font size actually drawn after shrinking to fit (the set size until first drawn).</summary>
    public float FittedFontSize => _layout?.FontSize ?? FontSize;

    /// <summary>How many lines the text was broken into when last drawn; 0 until it is first drawn.</summary>
    public int LineCount => _layout?.Lines.Count ?? 0;

    /// <summary>
    /// The room the text took when last drawn, in the label's own units: its widest line across and all its
    /// lines down. A text that fits its rectangle takes no more than the rectangle's size.
    /// </summary>
    public System.Numerics.Vector2 TextSize
    {
        get
        {
            if (_layout == null) return System.Numerics.Vector2.Zero;
            var width = 0f;
            foreach (var w in _layout.Widths) width = MathF.Max(width, w);
            return new System.Numerics.Vector2(width, _layout.TotalHeight);
        }
    }

    private LabelLayout? _layout;

    internal LabelLayout Layout => _layout ??= new LabelLayout();
}
