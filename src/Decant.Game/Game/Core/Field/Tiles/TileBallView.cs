using System.Numerics;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.Field.Tiles;

/// <summary>A ball on screen: its picture and an optional label (symbol skins).</summary>
public sealed class TileBallView : Component
{
    /// <summary>The authored diameter of a ball in table units.</summary>
    public const float Diameter = 104f;

    public Image Image { get; private set; } = null!;
    public Label Text { get; private set; } = null!;

    /// <param name="name">The template's name, as tile skins ask for it.</param>
    /// <param name="fontSize">Size of the label: skins with longer labels (coin values) take a smaller one.</param>
    public static ObjectTemplate CreateTemplate(string name, float fontSize = 46f) => new(name, () => Build(fontSize));

    private static Node Build(float fontSize)
    {
        var root = new Node("Ball");
        root.EnsureRect().SetSize(new Vector2(Diameter, Diameter));
        var view = root.AddComponent<TileBallView>();
        view.Image = root.AddComponent<Image>();
        view.Image.RaycastTarget = false;
        view.Image.PreserveAspect = true;
        var text = new Node("Text", root);
        text.EnsureRect().Stretch();
        view.Text = text.AddComponent<Label>();
        view.Text.FontSize = fontSize;
        view.Text.Text = "";
        return root;
    }

    public void SetSprite(Sprite sprite) => Image.Sprite = sprite;
    public void SetImageColor(Color color) => Image.Color = color;
    public void SetText(string text) => Text.Text = text;
    public void SetTextColor(Color color) => Text.Color = color;
}
