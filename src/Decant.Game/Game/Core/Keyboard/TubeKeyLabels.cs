using System.Numerics;
using Game.Common.UI;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Game.Core.Keyboard;

/// <summary>
/// The key badges shown under the tubes while the player holds the label key. They live on the table's top
/// layer, not on the tubes, because tubes go back to their pool and are destroyed with their level. Where
/// a badge under its tube would be hard to read (a long row in a short window) or would reach the boosters,
/// the badges stand over the tubes' mouths, in the room the table keeps for a lifted piece; only where that
/// room is missing too do they grow to a readable size and stand on the foot of the glass, over a piece.
/// </summary>
public sealed class TubeKeyLabels
{
    private const float BadgeSide = 68f;
    private const float Gap = 10f;
    private const float FontShare = 40f / 68f;

    /// <summary>The smallest badge side, in window pixels, that still reads at a glance.</summary>
    public const float ReadableSide = 26f;

    private readonly ITable _table;
    private readonly ITableBand? _band;
    private readonly Func<float>? _screenHeight;
    private readonly List<(Node Node, Label Text)> _badges = new();
    private int _shown;

    /// <param name="table">The tubes to label.</param>
    /// <param name="band">Where the boosters begin; without it a badge goes under its tube whenever it reads.</param>
    /// <param name="screenHeight">The window's height in pixels, where the top bar hangs from.</param>
    public TubeKeyLabels(ITable table, ITableBand? band = null, Func<float>? screenHeight = null)
    {
        _table = table;
        _band = band;
        _screenHeight = screenHeight;
    }

    private enum Place
    {
        Under,
        Over,
        OnGlass,
    }

    public bool IsShown => _shown > 0;

    /// <summary>How many badges show now.</summary>
    public int ShownCount => _shown;

    /// <summary>The text of the badge at <paramref name="index"/> in screen order.</summary>
    public string TextAt(int index) => _badges[index].Text.Text;

    /// <summary>The badge at <paramref name="index"/> in screen order.</summary>
    public Node BadgeAt(int index) => _badges[index].Node;

    /// <summary>Puts badge i under tube <paramref name="ordered"/>[i], following the tubes as they are now.</summary>
    public void Show(IReadOnlyList<ITube> ordered)
    {
        var count = Math.Min(ordered.Count, TubeKeys.Count);
        while (_badges.Count < count) _badges.Add(CreateBadge(_table.TopParent));
        // All badges stand alike: under the tubes, else over them, else on the glass.
        var place = Choose(ordered, count);
        for (var i = 0; i < count; i++)
        {
            var (node, text) = _badges[i];
            var (tube, halfHeight, pixels) = Measure(ordered[i]);
            var side = BadgeSide;
            var at = place == Place.Over ? halfHeight + Gap + side * 0.5f : -halfHeight - Gap - side * 0.5f;
            if (place == Place.OnGlass)
            {
                var width = tube.GetComponent<TubeView>()?.BodySize.X ?? BadgeSide;
                side = MathF.Max(side, MathF.Min(ReadableSide / pixels, width * 0.9f));
                at = -halfHeight + side * 0.5f + Gap;
            }
            node.Rect!.SetSize(new Vector2(side, side));
            text.FontSize = side * FontShare;
            node.WorldPosition = tube.TransformPoint(new Vector3(0, at, 0));
            text.Text = TubeKeys.LabelFor(i);
            node.SetActive(true);
        }
        for (var i = count; i < _shown; i++) _badges[i].Node.SetActive(false);
        _shown = count;
    }

    private Place Choose(IReadOnlyList<ITube> ordered, int count)
    {
        var band = _band?.Measure();
        var floor = band?.Bottom ?? float.MinValue;
        var ceiling = _screenHeight != null && band is { } b ? _screenHeight() - b.Top : float.MaxValue;
        bool under = true, over = true;
        for (var i = 0; i < count; i++)
        {
            var (tube, halfHeight, pixels) = Measure(ordered[i]);
            if (pixels <= 0f) continue;
            if (BadgeSide * pixels < ReadableSide) return Place.OnGlass;
            var y = tube.WorldPosition.Y;
            under &= y - (halfHeight + Gap + BadgeSide) * pixels >= floor;
            var top = y + (halfHeight + Gap + BadgeSide) * pixels;
            over &= top <= ceiling && !MeetsAnotherGlass(ordered, count, i, y + (halfHeight + Gap) * pixels, top);
        }
        return under ? Place.Under : over ? Place.Over : Place.OnGlass;
    }

    // Whether the badge over tube i, between the heights given, would reach the glass of a tube above it.
    private static bool MeetsAnotherGlass(IReadOnlyList<ITube> ordered, int count, int i, float bottom, float top)
    {
        var x = ordered[i].Rect.WorldPosition.X;
        var half = BadgeSide * 0.5f * ordered[i].Rect.WorldScale.X;
        for (var j = 0; j < count; j++)
        {
            if (j == i) continue;
            var (other, halfHeight, pixels) = Measure(ordered[j]);
            var width = (other.GetComponent<TubeView>()?.BodySize.X ?? 0f) * 0.5f * other.WorldScale.X;
            var ox = other.WorldPosition.X;
            var oy = other.WorldPosition.Y;
            if (x + half > ox - width && ox + width > x - half && top > oy - halfHeight * pixels && oy + halfHeight * pixels > bottom)
                return true;
        }
        return false;
    }

    // The glass is centred on the tube and grows with its capacity, past the tube's own rectangle.
    private static (Node Tube, float HalfHeight, float Pixels) Measure(ITube tube)
    {
        var node = tube.Rect;
        var halfHeight = (node.GetComponent<TubeView>()?.BodySize.Y ?? node.Rect?.Size.Y ?? 0f) * 0.5f;
        return (node, halfHeight, node.WorldScale.Y);
    }

    public void Hide()
    {
        for (var i = 0; i < _shown; i++) _badges[i].Node.SetActive(false);
        _shown = 0;
    }

    private static (Node, Label) CreateBadge(Node parent)
    {
        var node = new Node("KeyBadge", parent);
        node.EnsureRect().SetSize(new Vector2(BadgeSide, BadgeSide));
        var edge = node.AddComponent<Image>();
        edge.Sprite = SpriteLibrary.Shared.Panel;
        edge.Type = ImageType.Sliced;
        edge.Color = UiPalette.PanelEdge;
        edge.RaycastTarget = false;
        var body = new Node("Body", node);
        body.EnsureRect().Stretch(4, 4, 4, 4);
        var fill = body.AddComponent<Image>();
        fill.Sprite = SpriteLibrary.Shared.Panel;
        fill.Type = ImageType.Sliced;
        fill.Color = UiPalette.Panel;
        fill.RaycastTarget = false;
        var textNode = new Node("Key", node);
        textNode.EnsureRect().Stretch(6, 6, 6, 10);
        var text = textNode.AddComponent<Label>();
        text.FontSize = BadgeSide * FontShare;
        text.Color = UiPalette.Title;
        text.AutoSize = true;
        text.Wrap = false;
        node.SetActive(false);
        return (node, text);
    }
}
