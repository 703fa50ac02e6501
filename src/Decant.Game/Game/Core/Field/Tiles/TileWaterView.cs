using System.Numerics;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.Field.Tiles;

/// <summary>
/// One layer of liquid: a plain band that grows upwards from its bottom edge while it is poured. The tube's
/// mask gives it the shape and shading of the glass's inside; its mark tells its colour apart without hue.
/// </summary>
public sealed class TileWaterView : Component
{
    /// <summary>Authored layer size: the inside width of the glass, one slot high.</summary>
    public static readonly Vector2 LayerSize = new(118f, 100f);

    private const float MarkSize = 54f;

    public Image Image { get; private set; } = null!;
    public Image Mark { get; private set; } = null!;

    /// <summary>The height the layer has at full scale.</summary>
    public float AuthoredHeight { get; private set; }

    public float Height => Node.Rect!.Size.Y;

    public static ObjectTemplate CreateTemplate(string name) => new(name, Build);

    private static Node Build()
    {
        var root = new Node("Layer");
        var rect = root.EnsureRect();
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.SetSize(LayerSize);
        var view = root.AddComponent<TileWaterView>();
        view.AuthoredHeight = LayerSize.Y;
        view.Image = root.AddComponent<Image>();
        view.Image.RaycastTarget = false;

        var mark = new Node("Mark", root);
        mark.EnsureRect().SetSize(new Vector2(MarkSize, MarkSize));
        view.Mark = mark.AddComponent<Image>();
        view.Mark.RaycastTarget = false;
        view.Mark.Enabled = false;
        view.PlaceMark(LayerSize.Y);
        return root;
    }

    public void SetSprite(Sprite sprite) => Image.Sprite = sprite;
    public void SetImageColor(Color color) => Image.Color = color;

    /// <summary>The colour's mark, drawn in <paramref name="ink"/> in the middle of the layer.</summary>
    public void SetMark(Sprite sprite, Color ink)
    {
        Mark.Sprite = sprite;
        Mark.Color = ink;
        Mark.Enabled = true;
    }

    /// <summary>Shows the mark, if the layer has one.</summary>
    public void ShowMark(bool show) => Mark.Node.SetActive(show);

    public void SetHeightScale(float scale)
    {
        var rect = Node.Rect!;
        var height = AuthoredHeight * MathF.Max(0f, scale);
        rect.SetSize(new Vector2(rect.Size.X, height));
        PlaceMark(height);
    }

    public void SetWidth(float width)
    {
        var rect = Node.Rect!;
        if (rect.Size.X != width) rect.SetSize(new Vector2(width, rect.Size.Y));
    }

    // The mark shrinks with a draining or growing layer, so it never pokes out of it.
    private void PlaceMark(float height)
    {
        var node = Mark.Node;
        node.LocalPosition = new Vector3(0, height * 0.5f, 0);
        var fit = Math.Clamp(height / AuthoredHeight, 0f, 1f);
        node.LocalScale = new Vector3(fit, fit, 1f);
    }
}
