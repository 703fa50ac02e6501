using System.Numerics;
using Platform.Nodes;
using Platform.Templates;

namespace Game.Core.Field.Tubes;

/// <summary>
/// A water tube: the layers live in their own container node, which stays level while the tube tilts,
/// and the glass is drawn over them so the liquid looks inside it.
/// </summary>
public sealed class TubeWaterView : TubeView
{
    public const string TemplateName = "TubeWaterView";

    // Table units; a layer is one slot high and as wide as the inside of the glass.
    private const float BodyWidth = 140f;
    private const float SlotSpacingUnits = 100f;
    private const float FirstSlotInsetUnits = 39f;
    private const float AuthoredHeight = 310f;
    private const float GlowMargin = 56f;

    private static readonly Vector2[] LayoutCells =
    {
        new(250f, 600f), new(212f, 700f), new(172f, 880f), new(150f, 880f),
    };

    public Node TilesContainer { get; private set; } = null!;
    public Node LipLeft { get; private set; } = null!;
    public Node LipRight { get; private set; } = null!;
    public Node Bottom { get; private set; } = null!;

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var bodySize = new Vector2(BodyWidth, AuthoredHeight);
        var (root, glow) = CreateRootWithGlow(TemplateName, bodySize, GlowMargin);
        // Between the glow and the glass, so the liquid is drawn inside it.
        var tiles = new Node("Tiles", root);
        var bodyImage = CreateBody(root, bodySize);

        var view = root.AddComponent<TubeWaterView>();
        view.TilesContainer = tiles;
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
    }
}
