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
/// layer, not on the tubes, because tubes go back to their pool and are destroyed with their level.
/// </summary>
public sealed class TubeKeyLabels
{
    private static readonly Vector2 BadgeSize = new(68, 68);
    private const float Gap = 10f;
    private const float FontSize = 40f;

    private readonly ITable _table;
    private readonly List<(Node Node, Label Text)> _badges = new();
    private int _shown;

    public TubeKeyLabels(ITable table) => _table = table;

    public bool IsShown => _shown > 0;

    /// <summary>How many badges show now.</summary>
    public int ShownCount => _shown;

    /// <summary>The text of the badge at <paramref name="index"/> in screen order.</summary>
    public string TextAt(int index) => _badges[index].Text.Text;

    /// <summary>Puts badge i under tube <paramref name="ordered"/>[i], following the tubes as they are now.</summary>
    public void Show(IReadOnlyList<ITube> ordered)
    {
        var count = Math.Min(ordered.Count, TubeKeys.Count);
        while (_badges.Count < count) _badges.Add(CreateBadge(_table.TopParent));
        for (var i = 0; i < count; i++)
        {
            var (node, text) = _badges[i];
            var tube = ordered[i].Rect;
            // The glass is centred on the tube and grows with its capacity, past the tube's own rectangle.
            var halfHeight = (tube.GetComponent<TubeView>()?.BodySize.Y ?? tube.Rect?.Size.Y ?? 0f) * 0.5f;
            node.WorldPosition = tube.TransformPoint(new Vector3(0, -halfHeight - Gap - BadgeSize.Y * 0.5f, 0));
            text.Text = TubeKeys.LabelFor(i);
            node.SetActive(true);
        }
        for (var i = count; i < _shown; i++) _badges[i].Node.SetActive(false);
        _shown = count;
    }

    public void Hide()
    {
        for (var i = 0; i < _shown; i++) _badges[i].Node.SetActive(false);
        _shown = 0;
    }

    private static (Node, Label) CreateBadge(Node parent)
    {
        var node = new Node("KeyBadge", parent);
        node.EnsureRect().SetSize(BadgeSize);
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
        text.FontSize = FontSize;
        text.Color = UiPalette.Title;
        text.AutoSize = true;
        text.Wrap = false;
        node.SetActive(false);
        return (node, text);
    }
}
