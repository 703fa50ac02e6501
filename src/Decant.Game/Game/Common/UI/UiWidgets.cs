using System.Numerics;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Game.Common.UI;

/// <summary>The pieces window templates are built from, so every window shares one look.</summary>
public static class UiWidgets
{
    private static SpriteLibrary Sprites => SpriteLibrary.Shared;

    /// <summary>A node with a rectangle anchored at <paramref name="anchor"/>, of <paramref name="size"/>, at <paramref name="position"/> from the anchor.</summary>
    public static Node Place(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var node = new Node(name, parent);
        var rect = node.EnsureRect();
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.SetSize(size);
        rect.AnchoredPosition = position;
        return node;
    }

    /// <summary>A full-screen shade over what lies below; it takes the pointer so nothing below is reached.</summary>
    public static Image Dim(Node parent, Color color)
    {
        var node = new Node("Dim", parent);
        node.EnsureRect().Stretch();
        var image = node.AddComponent<Image>();
        image.Sprite = SpriteLibrary.Shared.White;
        image.Color = color;
        return image;
    }

    /// <summary>A rounded panel with a thin lighter edge.</summary>
    public static Node Panel(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var edge = Place(parent, name, anchor, position, size);
        var edgeImage = edge.AddComponent<Image>();
        edgeImage.Sprite = Sprites.Panel;
        edgeImage.Type = ImageType.Sliced;
        edgeImage.Color = UiPalette.PanelEdge;
        var body = new Node("Body", edge);
        body.EnsureRect().Stretch(4, 4, 4, 4);
        var bodyImage = body.AddComponent<Image>();
        bodyImage.Sprite = Sprites.Panel;
        bodyImage.Type = ImageType.Sliced;
        bodyImage.Color = UiPalette.Panel;
        return edge;
    }

    /// <summary>A label that shrinks to fit its box; it never takes the pointer.</summary>
    public static Label Label(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size, float fontSize, Color color)
    {
        var label = Place(parent, name, anchor, position, size).AddComponent<Label>();
        label.FontSize = fontSize;
        label.Color = color;
        label.AutoSize = true;
        return label;
    }

    /// <summary>A raised button with a centred label; the image is the button's target graphic.</summary>
    public static (Button Button, Image Image, Label Label) Button(Node parent, string name,
        Vector2 anchor, Vector2 position, Vector2 size, float fontSize)
    {
        var node = Place(parent, name, anchor, position, size);
        var image = node.AddComponent<Image>();
        image.Sprite = Sprites.Button;
        image.Type = ImageType.Sliced;
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        var labelNode = new Node("Label", node);
        labelNode.EnsureRect().Stretch(24, 12, 24, 16);
        var label = labelNode.AddComponent<Label>();
        label.FontSize = fontSize;
        label.AutoSize = true;
        label.Wrap = false;
        return (button, image, label);
    }
}
