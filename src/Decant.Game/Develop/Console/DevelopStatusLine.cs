using System.Numerics;
using Game.Common.UI;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Develop.Console;

/// <summary>A short message under the development console for a few seconds, an error in a warm red, on a dark plate.</summary>
public sealed class DevelopStatusLine : Component
{
    public const float Height = 96f;
    private const float Seconds = 4f;

    private static readonly Color Plate = Color.FromHex("#0B0F2BEB");

    // A warm red that keeps 4.5:1 and more on the dark plate.
    private static readonly Color ErrorText = Color.FromHex("#FF9A8A");

    private Label _label = null!;
    private float _left;

    /// <summary>What the line says now; empty while it is hidden.</summary>
    public string Text => Node.ActiveSelf ? _label.Text : "";

    public void Show(string text, bool error)
    {
        _label.Text = text;
        _label.Color = error ? ErrorText : UiPalette.Title;
        Node.SetActive(true);
        _left = Seconds;
    }

    /// <summary>Counts the line's time down and hides it when it is up.</summary>
    public void Tick(float deltaTime)
    {
        if (_left <= 0f) return;
        _left -= deltaTime;
        if (_left <= 0f) Node.SetActive(false);
    }

    public static DevelopStatusLine Build(Node parent)
    {
        var node = UiWidgets.Place(parent, "Status", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(960, Height));
        var plate = node.AddComponent<Image>();
        plate.Sprite = SpriteLibrary.Shared.Panel;
        plate.Type = ImageType.Sliced;
        plate.Color = Plate;
        // A message is read, not clicked: presses go through it to the table.
        plate.RaycastTarget = false;
        var text = new Node("Text", node);
        text.EnsureRect().Stretch(20, 8, 20, 8);
        var line = node.AddComponent<DevelopStatusLine>();
        line._label = text.AddComponent<Label>();
        line._label.FontSize = 32;
        line._label.AutoSize = true;
        node.SetActive(false);
        return line;
    }
}
