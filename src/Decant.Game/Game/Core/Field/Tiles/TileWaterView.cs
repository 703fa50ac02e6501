using System.Numerics;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.Field.Tiles;

/// <summary>One layer of liquid; it grows upwards from its bottom edge while it is poured.</summary>
public sealed class TileWaterView : Component
{
    /// <summary>Authored layer size: the inside width of a water tube and one slot of height.</summary>
    public static readonly Vector2 LayerSize = new(104f, 100f);

    public Image Image { get; private set; } = null!;

    /// <summary>The height the layer has at full scale.</summary>
    public float AuthoredHeight { get; private set; }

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
        view.Image.Type = ImageType.Sliced;
        return root;
    }

    public void SetSprite(Sprite sprite) => Image.Sprite = sprite;
    public void SetImageColor(Color color) => Image.Color = color;

    public void SetHeightScale(float scale)
    {
        var rect = Node.Rect!;
        rect.SetSize(new Vector2(rect.Size.X, AuthoredHeight * scale));
    }
}
