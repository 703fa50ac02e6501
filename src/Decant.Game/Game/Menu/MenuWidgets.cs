using System.Numerics;
using Game.Common.UI;
using Game.Core.Gameplay;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Game.Menu;

/// <summary>The pieces the menu's pages share: wide row buttons with an icon and a chevron, and thin separators.</summary>
public static class MenuWidgets
{
    public static readonly Color RowFace = Color.FromHex("#262E70");
    public static readonly Color Separator = Color.FromHex("#3A4490");

    /// <summary>A wide button with <paramref name="icon"/> on the left, its label beside it and a chevron on the right.</summary>
    public static (Button Button, Label Label) RowButton(Node parent, string name, Vector2 size, Sprite icon)
    {
        var node = UiWidgets.Place(parent, name, new Vector2(0.5f, 1f), Vector2.Zero, size);
        var face = node.AddComponent<Image>();
        face.Sprite = SpriteLibrary.Shared.Panel;
        face.Type = ImageType.Sliced;
        face.Color = RowFace;
        var button = node.AddComponent<Button>();
        button.TargetGraphic = face;
        Icon(node, "Icon", icon, new Vector2(0f, 0.5f), new Vector2(70, 0), 64);
        Icon(node, "Chevron", WindowIcons.NextIcon, new Vector2(1f, 0.5f), new Vector2(-56, 0), 52).Color = UiPalette.Hint;
        var label = UiWidgets.Label(node, "Label", new Vector2(0f, 0.5f), new Vector2(130 + (size.X - 230) / 2, 0),
            new Vector2(size.X - 230, size.Y * 0.8f), 48, UiPalette.Title);
        label.Alignment = TextAlignment.Left;
        label.Wrap = false;
        return (button, label);
    }

    /// <summary>A thin line across the list between groups of rows.</summary>
    public static Node SeparatorLine(Node parent, string name, float width)
    {
        var holder = UiWidgets.Place(parent, name, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(width, 24));
        var line = UiWidgets.Place(holder, "Line", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(width, 3));
        var image = line.AddComponent<Image>();
        image.Sprite = SpriteLibrary.Shared.White;
        image.Color = Separator;
        image.RaycastTarget = false;
        return holder;
    }

    private static Image Icon(Node parent, string name, Sprite sprite, Vector2 anchor, Vector2 position, float size)
    {
        var image = UiWidgets.Place(parent, name, anchor, position, new Vector2(size, size)).AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }
}
