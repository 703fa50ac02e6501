using System.Numerics;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Ui;

namespace Game.Core.Background;

/// <summary>
/// The backdrop behind the table: a deep blue gradient with a soft light where the tubes stand. It sits on
/// its own canvas under every other layer; a theme may lay a picture over the gradient.
/// </summary>
public sealed class BackgroundView
{
    public const int SortOrder = 0;

    private static readonly Color Top = Color.FromHex("#1F2A52");
    private static readonly Color Bottom = Color.FromHex("#0B0E1D");
    private static readonly Lazy<Sprite> Gradient = new(PaintGradient);

    private readonly Node _canvas;
    private readonly Image _picture;

    public BackgroundView(World world)
    {
        world.Camera.BackgroundColor = Bottom;
        _canvas = new Node("Canvas Background", world.SceneRoot);
        _canvas.SetAsFirstSibling();
        _canvas.AddComponent<Canvas>().SortOrder = SortOrder;
        _canvas.AddComponent<CanvasScaler>().ScreenMatchMode = ScreenMatchMode.Expand;

        Layer("Gradient", Gradient.Value, Color.White, Vector2.Zero);
        var light = Layer("Light", SpriteLibrary.Shared.Glow, new Color(0.42f, 0.36f, 0.95f, 0.22f), Vector2.Zero);
        light.Node.Rect!.Stretch(-200, 160, -200, 160);
        _picture = Layer("Picture", null, Color.White, Vector2.Zero);
        _picture.Enabled = false;
    }

    public void SetCanvasEnable(bool enable) => _canvas.SetActive(enable);

    /// <summary>Lays a picture over the gradient; none shows the gradient alone.</summary>
    public void SetBackgroundSprite(Sprite? sprite)
    {
        _picture.Sprite = sprite;
        _picture.Enabled = sprite != null;
    }

    private Image Layer(string name, Sprite? sprite, Color color, Vector2 inset)
    {
        var node = new Node(name, _canvas);
        node.EnsureRect().Stretch(inset.X, inset.Y, inset.X, inset.Y);
        var image = node.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    private static Sprite PaintGradient()
    {
        var c = new PixelCanvas(8, 256, 1);
        c.FillAll(Paint.Linear(new Vector2(0, 0), new Vector2(0, 256), Top, Bottom));
        return new Sprite("Background.Gradient", c.ToTexture("Background.Gradient"));
    }
}
