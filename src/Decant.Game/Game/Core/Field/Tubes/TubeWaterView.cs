using System.Numerics;
using Game.Core.Field.Skins;
using Platform.Nodes;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.Field.Tubes;

/// <summary>
/// A water tube: the layers live in their own container node, which stays level while the tube tilts,
/// and the glass is drawn over them so the liquid looks inside it.
/// </summary>
public sealed class TubeWaterView : TubeView
{
    public const string TemplateName = "TubeWaterView";

    // Table units; a layer is one slot high. The liquid starts on the inside of the glass's bottom.
    private const float BodyWidth = 140f;
    private const float SlotSpacingUnits = 100f;
    private const float AuthoredHeight = 280f;

    /// <summary>The glass's height for tubes of <paramref name="size"/> portions, as <c>SetSize</c> makes it.</summary>
    public static float BodyHeightFor(int size) => AuthoredHeight + (size - 2) * SlotSpacingUnits;
    private const float GlowMargin = 56f;

    /// <summary>The inside of the glass: its half width, how far its bottom sits above the body's, and below the top.</summary>
    public const float InsideHalfWidth = 59f;
    public const float InsideBottomInset = 8.5f;
    public const float InsideTopInset = 12f;
    private const float FirstSlotInsetUnits = InsideBottomInset;

    private static readonly Vector2[] LayoutCells =
    {
        new(250f, 600f), new(212f, 700f), new(172f, 880f), new(150f, 880f),
    };

    /// <summary>How far a selected tube rises above its place on the table.</summary>
    public const float SelectLift = 50f;

    public Node TilesContainer { get; private set; } = null!;

    /// <summary>Cuts the layers to the inside of the glass; turns with the tube.</summary>
    public Node Liquid { get; private set; } = null!;

    public WaterLayersLayout Layout { get; private set; } = null!;
    public Node LipLeft { get; private set; } = null!;
    public Node LipRight { get; private set; } = null!;
    public Node Bottom { get; private set; } = null!;

    public override float LiftedReach => DrawnHalfHeight + SelectLift;

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var bodySize = new Vector2(BodyWidth, AuthoredHeight);
        var (root, glow) = CreateRootWithGlow(TemplateName, bodySize, GlowMargin);
        // Between the glow and the glass, so the liquid is drawn inside it.
        var liquid = new Node("Liquid", root);
        var inside = liquid.AddComponent<Image>();
        inside.RaycastTarget = false;
        inside.Type = ImageType.Sliced;
        inside.Sprite = WaterSprites.Get(WaterSprites.Inside);
        liquid.AddComponent<Mask>();
        var tiles = new Node("Tiles", liquid);
        var layout = tiles.AddComponent<WaterLayersLayout>();
        layout.HalfWidth = InsideHalfWidth;
        layout.Radius = WaterSprites.InsideRadius;
        var bodyImage = CreateBody(root, bodySize);

        var view = root.AddComponent<TubeWaterView>();
        view.TilesContainer = tiles;
        view.Liquid = liquid;
        view.Layout = layout;
        view.LipLeft = new Node("LipLeft", root);
        view.LipRight = new Node("LipRight", root);
        view.Bottom = new Node("Bottom", root);
        view.Compose(bodyImage.Node, bodyImage, glow, tiles, AuthoredHeight, FirstSlotInsetUnits, SlotSpacingUnits,
            mouthClearance: 40f, LayoutCells);
        return root;
    }

    protected override void OnBodyHeightChanged(float height)
    {
        var half = BodySize.X * 0.5f;
        LipLeft.LocalPosition = new Vector3(-half, height * 0.5f, 0);
        LipRight.LocalPosition = new Vector3(half, height * 0.5f, 0);
        Bottom.LocalPosition = new Vector3(0, -height * 0.5f, 0);
        // The mask's rectangle is the inside of the glass, with the tube's centre as its origin.
        var bottom = -height * 0.5f + InsideBottomInset;
        var top = height * 0.5f - InsideTopInset;
        var rect = Liquid.Rect!;
        rect.SetSize(new Vector2(InsideHalfWidth * 2f, top - bottom));
        rect.Pivot = new Vector2(0.5f, -bottom / (top - bottom));
        Layout.Bottom = bottom;
        Layout.Top = top;
    }
}
