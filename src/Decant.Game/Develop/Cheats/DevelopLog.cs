using System.Numerics;
using System.Text;
using Game.Common.UI;
using Game.Core.Gameplay;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Develop.Cheats;

/// <summary>
/// A text log drawn over the scene at the lower left, in the game's font on a dark plate, so it reads over
/// every theme. It sits just above the play screen's booster row, whose buttons it must not cover, and is
/// laid out in the play window's units, so it keeps its place and size in every window shape.
/// </summary>
public sealed class DevelopLog : Component
{
    public const float FontSize = 36f;
    public const float LineHeight = FontSize * 1.2f;
    private const float Padding = 18f;
    private const float Margin = 24f;

    private readonly StringBuilder _builder = new();
    private int _lines;
    private bool _isShow;
    private Node _plate = null!;
    private Label _label = null!;

    public bool IsShow
    {
        get => _isShow;
        set
        {
            _isShow = value;
            _plate.SetActive(value);
        }
    }

    public int Lines => _lines;

    public string Text => _builder.ToString();

    /// <summary>How far above the bottom of the play window the shown log reaches; 0 while hidden.</summary>
    public float Height => _isShow && _lines > 0 ? GameplayWindowView.BoosterRowHeight + Margin + _lines * LineHeight + Padding * 2 : 0f;

    public void Log(string message)
    {
        _builder.Append(message).Append('\n');
        _lines++;
        Refresh();
    }

    public void Clear()
    {
        _builder.Clear();
        _lines = 0;
        Refresh();
    }

    /// <summary>Builds the log's layer on <paramref name="node"/>: a canvas above the development console's.</summary>
    public static DevelopLog Create(Node node)
    {
        var canvas = node.AddComponent<Platform.Ui.Canvas>();
        canvas.SortOrder = (int)ECanvasSort.Develop + 1;
        node.AddComponent<CanvasScaler>();
        var root = new Node("Content", node);
        root.EnsureRect().Stretch();
        WindowFitter.Add(root, new Vector2(0, GameplayWindowView.FittedHeight));

        var log = node.AddComponent<DevelopLog>();
        log._plate = UiWidgets.Place(root, "Plate", Vector2.Zero, Vector2.Zero, new Vector2(100, 100));
        log._plate.Rect!.Pivot = Vector2.Zero;
        var plate = log._plate.AddComponent<Image>();
        plate.Sprite = SpriteLibrary.Shared.Panel;
        plate.Type = ImageType.Sliced;
        plate.Color = Plate;
        // The log is read, not clicked: presses go through it to the table.
        plate.RaycastTarget = false;
        var text = new Node("Text", log._plate);
        text.EnsureRect().Stretch(Padding, Padding, Padding, Padding);
        log._label = text.AddComponent<Label>();
        log._label.FontSize = FontSize;
        log._label.LineSpacing = 1.2f;
        log._label.Alignment = TextAlignment.Left;
        log._label.Wrap = false;
        log._label.AutoSize = true;
        log._label.Color = UiPalette.Title;
        log.IsShow = false;
        return log;
    }

    /// <summary>A near-opaque plate of the panels' colour: the text keeps its contrast over any backdrop.</summary>
    private static readonly Color Plate = Color.FromHex("#0B0F2BEB");

    private void Refresh()
    {
        _label.Text = _builder.ToString().TrimEnd('\n');
        var width = 0f;
        foreach (var line in _label.Text.Split('\n'))
            width = MathF.Max(width, line.Length * FontSize * 0.5f);
        var rect = _plate.Rect!;
        rect.SetSize(new Vector2(width + Padding * 2, _lines * LineHeight + Padding * 2));
        rect.AnchoredPosition = new Vector2(Margin, GameplayWindowView.BoosterRowHeight + Margin);
    }
}
