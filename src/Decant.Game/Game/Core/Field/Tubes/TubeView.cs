using System.Numerics;
using Game.Common.Animations;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Game.Core.Field.Tubes;

/// <summary>
/// What both tube views share: the tap button, the glass body whose height follows the capacity, the glow
/// behind it, the piece slots and the mouth point. The body stays centred on the tube's origin, so a tube
/// of any capacity sits in the middle of its layout cell; the slots and the mouth move with its edges.
/// </summary>
public abstract class TubeView : Component
{
    private static readonly Color HaloColor = new(0.55f, 0.78f, 1f, 0.2f);
    private static readonly Color FlashColor = new(1f, 0.86f, 0.45f, 0f);

    // Generous enough for a finger, small enough not to reach a neighbour in any layout cell used up to 32 tubes.
    private const float HitMargin = 12f;

    private readonly Vector2[] _cells = new Vector2[4];

    public Button Button { get; private set; } = null!;
    public Node Body { get; private set; } = null!;
    public Image BodyImage { get; private set; } = null!;
    public Image Glow { get; private set; } = null!;

    /// <summary>The steady soft light around the glass; the flashing glow sits over it.</summary>
    public Image Halo { get; private set; } = null!;

    public TubeGlowAnimation GlowAnimation { get; private set; } = null!;

    /// <summary>The tap area: the glass and a margin around it, up over the lifted pieces above the mouth.</summary>
    public Node HitArea { get; private set; } = null!;
    public Node FirstSlot { get; private set; } = null!;
    public Node SecondSlot { get; private set; } = null!;
    public Node InputPoint { get; private set; } = null!;

    /// <summary>The authored body height, drawn for two pieces.</summary>
    public float AuthoredBodyHeight { get; private set; }

    /// <summary>Height of the first slot above the body's bottom edge.</summary>
    public float FirstSlotInset { get; private set; }

    public float SlotSpacing { get; private set; }

    /// <summary>How far above the mouth pieces enter and leave.</summary>
    public float MouthClearance { get; private set; }

    /// <summary>The layout cells for up to 4, 6, 16 and more columns.</summary>
    public IReadOnlyList<Vector2> Cells => _cells;

    public Vector2 BodySize => Body.Rect!.Size;

    /// <summary>How far the drawn tube, its soft light included, reaches below and above its origin at rest.</summary>
    public float DrawnHalfHeight => Halo.Node.Rect!.Size.Y * 0.5f;

    /// <summary>How far above its origin the tube or its pieces reach while it is selected.</summary>
    public abstract float LiftedReach { get; }

    /// <summary>
    /// Both templates start alike: a root the size of the glass with the glow behind everything else.
    /// What goes between the glow and the glass is up to the mode, so the glass is made separately.
    /// </summary>
    protected static (Node Root, Image Glow) CreateRootWithGlow(string name, Vector2 bodySize, float glowMargin)
    {
        var root = new Node(name);
        root.EnsureRect().SetSize(bodySize);

        var glowNode = new Node("Glow", root);
        glowNode.EnsureRect().SetSize(bodySize + new Vector2(glowMargin, glowMargin));
        var glow = glowNode.AddComponent<Image>();
        glow.RaycastTarget = false;
        glow.Type = ImageType.Sliced;
        return (root, glow);
    }

    /// <summary>The glass, added after whatever the mode has already put under <paramref name="root"/>.</summary>
    protected static Image CreateBody(Node root, Vector2 bodySize)
    {
        var body = new Node("Body", root);
        body.EnsureRect().SetSize(bodySize);
        var bodyImage = body.AddComponent<Image>();
        bodyImage.Type = ImageType.Sliced;
        return bodyImage;
    }

    protected void Compose(Node body, Image bodyImage, Image glow, Node slotsParent, float authoredHeight,
        float firstSlotInset, float slotSpacing, float mouthClearance, ReadOnlySpan<Vector2> cells)
    {
        // A tap on a tube sounds as the piece it lifts or drops, not as a button.
        Button = Node.AddComponent<Button>();
        Button.TapSound = false;
        // A tube takes no taps while pieces move in or out of it, many times a level: it keeps its look.
        Button.DisabledTint = Color.White;
        Button.HoverTint = Color.White;
        Body = body;
        BodyImage = bodyImage;
        Glow = glow;
        GlowAnimation = glow.Node.AddComponent<TubeGlowAnimation>();
        GlowAnimation.Glow = glow;
        var halo = new Node("Halo", Node);
        halo.SetAsFirstSibling();
        halo.EnsureRect().SetSize(glow.Node.Rect!.Size);
        Halo = halo.AddComponent<Image>();
        Halo.RaycastTarget = false;
        Halo.Type = ImageType.Sliced;
        Halo.Color = HaloColor;
        HitArea = new Node("HitArea", Node);
        HitArea.EnsureRect();
        HitArea.AddComponent<Image>().Color = Color.Clear;
        FirstSlot = new Node("FirstSlot", slotsParent);
        SecondSlot = new Node("SecondSlot", slotsParent);
        InputPoint = new Node("InputPoint", Node);
        AuthoredBodyHeight = authoredHeight;
        FirstSlotInset = firstSlotInset;
        SlotSpacing = slotSpacing;
        MouthClearance = mouthClearance;
        cells.CopyTo(_cells);
        glow.Color = FlashColor;
        SetBodyHeight(authoredHeight);
    }

    public void SetBodyHeight(float height)
    {
        var width = Body.Rect!.Size.X;
        Body.Rect.SetSize(new Vector2(width, height));
        var glowRect = Glow.Node.Rect!;
        glowRect.SetSize(new Vector2(glowRect.Size.X, height + (glowRect.Size.X - width)));
        Halo.Node.Rect!.SetSize(glowRect.Size);
        var hit = HitArea.Rect!;
        hit.SetSize(new Vector2(width + HitMargin * 2, height + HitMargin * 2 + MouthClearance));
        hit.AnchoredPosition = new Vector2(0, MouthClearance * 0.5f);
        var bottom = -height * 0.5f;
        FirstSlot.LocalPosition = new Vector3(0, bottom + FirstSlotInset, 0);
        SecondSlot.LocalPosition = new Vector3(0, bottom + FirstSlotInset + SlotSpacing, 0);
        InputPoint.LocalPosition = new Vector3(0, height * 0.5f + MouthClearance, 0);
        OnBodyHeightChanged(height);
    }

    protected virtual void OnBodyHeightChanged(float height) { }

    public void SetBarrel(Sprite? sprite) => BodyImage.Sprite = sprite;
    public void SetBarrelColor(Color color) => BodyImage.Color = color;
    public void SetGlow(Sprite? sprite)
    {
        Glow.Sprite = sprite;
        Halo.Sprite = sprite;
    }
}
