using System.Numerics;
using Game.Core.Field.Skins;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.Field.Stream;

/// <summary>The falling liquid: a band as tall as the fall, centred on its node.</summary>
public sealed class WaterStreamView : Component
{
    public const string TemplateName = "WaterStreamView";

    /// <summary>The fall is measured to the glass's outer bottom; the liquid stops on the inside of it.</summary>
    private const float BottomInset = 10f;

    public Image Image { get; private set; } = null!;

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var root = new Node(TemplateName);
        root.EnsureRect().SetSize(new Vector2(WaterSprites.StreamWidth, 0));
        var view = root.AddComponent<WaterStreamView>();
        var band = new Node("Band", root);
        band.EnsureRect().Stretch(bottom: BottomInset);
        view.Image = band.AddComponent<Image>();
        view.Image.RaycastTarget = false;
        view.Image.Type = ImageType.Sliced;
        view.Image.Sprite = WaterSprites.Get(WaterSprites.Stream);
        return root;
    }

    public void SetHeight(float height)
    {
        var rect = Node.Rect!;
        rect.SetSize(new Vector2(rect.Size.X, MathF.Max(0f, height)));
    }

    public void SetColor(Color color) => Image.Color = color;
}
