using System.Numerics;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Ui;
using Game.Core.Themes;

namespace Game.Core.Background;

/// <summary>
/// The backdrop behind the table: a deep blue gradient with a soft light where the tubes stand, painted
/// into one picture so the whole screen is covered once a frame. It sits on its own canvas under every
/// other layer. A theme replaces the picture and may lay a faint grid over it.
/// </summary>
public sealed class BackgroundView
{
    public const int SortOrder = 0;

    private static readonly Color Top = Color.FromHex("#1F2A52");
    private static readonly Color Bottom = Color.FromHex("#0B0E1D");
    private const string BackdropName = "Background.Backdrop";

    // The picture covers the reference layout of 1080 x 1920 units at one pixel for eight: the light
    // and the gradient are smooth enough to be stretched.
    private const int BackdropWidth = 135, BackdropHeight = 240, UnitsPerPixel = 8;

    // Where the light falls in the reference layout, from its top-left corner: wider than the screen and
    // inset from its top and bottom.
    private static readonly RectangleF LightArea = new(-200, 160, 1480, 1600);
    private static readonly Color LightColor = new(0.42f, 0.36f, 0.95f, 0.22f);

    private static readonly Lazy<Sprite> Backdrop = new(() => SpriteLibrary.SharedOrOwn(Recipes())[0]);

    private readonly Node _canvas;
    private readonly Image _picture;
    private readonly Image _grid;

    public BackgroundView(World world)
    {
        world.Camera.BackgroundColor = Bottom;
        _canvas = new Node("Canvas Background", world.SceneRoot);
        _canvas.SetAsFirstSibling();
        _canvas.AddComponent<Canvas>().SortOrder = SortOrder;
        _canvas.AddComponent<CanvasScaler>().ScreenMatchMode = ScreenMatchMode.Expand;

        _picture = Layer("Picture", Backdrop.Value, Color.White, Vector2.Zero);
        _grid = Layer("Grid", ThemeSprites.Grid, Color.White, Vector2.Zero);
        _grid.Enabled = false;
    }

    /// <summary>The backdrop's own picture, which the default theme shows.</summary>
    public static Sprite DefaultBackground => Backdrop.Value;

    public Sprite? BackgroundSprite => _picture.Sprite;

    public bool IsCanvasEnabled => _canvas.ActiveSelf;

    public bool IsGridEnabled => _grid.Enabled;

    public void SetCanvasEnable(bool enable) => _canvas.SetActive(enable);

    public void SetGridEnable(bool enable) => _grid.Enabled = enable;

    public void SetBackgroundSprite(Sprite sprite) => _picture.Sprite = sprite;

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

    /// <summary>How the backdrop is painted; the app puts it on the shared sprite sheet.</summary>
    public static IReadOnlyList<SpriteRecipe> Recipes() =>
        [SpriteRecipe.Painted(BackdropName, BackdropWidth, BackdropHeight, 1, c => c.FillAll(new BackdropPaint()))];

    /// <summary>The gradient from top to bottom with the light laid over it, at a point of the picture.</summary>
    private sealed class BackdropPaint : Paint
    {
        public override Color At(float x, float y)
        {
            var units = new Vector2(x, y) * UnitsPerPixel;
            var gradient = Color.Lerp(Top, Bottom, Math.Clamp(y / BackdropHeight, 0f, 1f));
            // The light's own picture: a round glow whose alpha falls off as (1 - d)^1.8, stretched over its area.
            var local = new Vector2((units.X - LightArea.X) / LightArea.Width, (units.Y - LightArea.Y) / LightArea.Height);
            var d = Vector2.Distance(local, new Vector2(0.5f, 0.5f)) * 2f;
            var a = d >= 1f ? 0f : LightColor.A * MathF.Pow(1f - d, 1.8f);
            return new Color(LightColor.R * a + gradient.R * (1 - a), LightColor.G * a + gradient.G * (1 - a),
                LightColor.B * a + gradient.B * (1 - a));
        }
    }
}
