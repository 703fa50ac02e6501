using System.Numerics;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.Field.Tiles;

/// <summary>One layer of liquid; it grows upwards from its bottom edge while it is poured.</summary>
public sealed class TileWaterView : Component
{
    /// <summary>
    /// Authored layer size: the inside width of the glass, and one slot of height plus the overlap that
    /// reaches down behind the layer below, so the rounded bottom of a layer only shows at the bottom of a tube.
    /// </summary>
    public static readonly Vector2 LayerSize = new(116f, 100f + Game.Core.Field.Skins.FieldSprites.LayerOverlap);

    public Image Image { get; private set; } = null!;

    /// <summary>The height the layer has at full scale.</summary>
    public float AuthoredHeight { get; private set; }

    public static ObjectTemplate CreateTemplate(string name, Sprite? sprite = null) => new(name, () => Build(sprite));

    private static Node Build(Sprite? sprite)
    {
        var root = new Node("Layer");
        var rect = root.EnsureRect();
        rect.Pivot = new Vector2(0.5f, Game.Core.Field.Skins.FieldSprites.LayerOverlap / LayerSize.Y);
        rect.SetSize(LayerSize);
        var view = root.AddComponent<TileWaterView>();
        view.AuthoredHeight = LayerSize.Y;
        view.Image = root.AddComponent<Image>();
        view.Image.RaycastTarget = false;
        view.Image.Type = ImageType.Sliced;
        view.Image.Sprite = sprite;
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
