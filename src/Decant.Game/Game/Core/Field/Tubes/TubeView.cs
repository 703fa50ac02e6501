using System.Numerics;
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
    private readonly Vector2[] _cells = new Vector2[4];

    public Button Button { get; private set; } = null!;
    public Node Body { get; private set; } = null!;
    public Image BodyImage { get; private set; } = null!;
    public Image Glow { get; private set; } = null!;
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

    protected void Compose(Node body, Image bodyImage, Image glow, Node slotsParent, float authoredHeight,
        float firstSlotInset, float slotSpacing, float mouthClearance, ReadOnlySpan<Vector2> cells)
    {
        Button = Node.AddComponent<Button>();
        Body = body;
        BodyImage = bodyImage;
        Glow = glow;
        FirstSlot = new Node("FirstSlot", slotsParent);
        SecondSlot = new Node("SecondSlot", slotsParent);
        InputPoint = new Node("InputPoint", Node);
        AuthoredBodyHeight = authoredHeight;
        FirstSlotInset = firstSlotInset;
        SlotSpacing = slotSpacing;
        MouthClearance = mouthClearance;
        cells.CopyTo(_cells);
        SetBodyHeight(authoredHeight);
    }

    public void SetBodyHeight(float height)
    {
        var width = Body.Rect!.Size.X;
        Body.Rect.SetSize(new Vector2(width, height));
        var glowRect = Glow.Node.Rect!;
        glowRect.SetSize(new Vector2(glowRect.Size.X, height + (glowRect.Size.X - width)));
        var bottom = -height * 0.5f;
        FirstSlot.LocalPosition = new Vector3(0, bottom + FirstSlotInset, 0);
        SecondSlot.LocalPosition = new Vector3(0, bottom + FirstSlotInset + SlotSpacing, 0);
        InputPoint.LocalPosition = new Vector3(0, height * 0.5f + MouthClearance, 0);
        OnBodyHeightChanged(height);
    }

    protected virtual void OnBodyHeightChanged(float height) { }

    public void SetBarrel(Sprite? sprite) => BodyImage.Sprite = sprite;
    public void SetBarrelColor(Color color) => BodyImage.Color = color;
    public void SetGlow(Sprite? sprite) => Glow.Sprite = sprite;
}
