using System.Globalization;
using System.Numerics;
using Game.Common.UI;
using Game.Core.Gameplay;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.Levels;

/// <summary>
/// A round level button: the disc in the colour of its state, the number, a best time under it where one
/// is kept, a check badge on a finished level, a lock badge on one not reached yet, and a ring around the
/// level being played. Badges carry the state for players who cannot tell the colours apart.
/// </summary>
public sealed class LevelItemView : Component
{
    public const string TemplateName = "LevelItemView";
    public const float Size = 164;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 NumberWithTime = new(0, 16);
    private static readonly Color TimeTint = new(1, 1, 1, 0.82f);

    public Button Button { get; private set; } = null!;
    public Image Back { get; private set; } = null!;
    public Image Border { get; private set; } = null!;
    public Node Lock { get; private set; } = null!;
    public Node Check { get; private set; } = null!;
    public Label Number { get; private set; } = null!;
    public Label Time { get; private set; } = null!;

    /// <summary>Shows the player's number of level <paramref name="level"/>: levels count from 0, players from 1.</summary>
    public void Fill(int level, LevelViewSettings settings, bool selected)
    {
        Number.Text = ((long)level + 1).ToString(CultureInfo.InvariantCulture);
        var numberColor = Color.FromHex(settings.ColorNumber);
        Number.Color = numberColor;
        Time.Color = numberColor * TimeTint;
        Back.Color = Color.FromHex(settings.ColorBack);
        Lock.SetActive(settings.IsLockImage);
        Check.SetActive(settings.IsCheckImage);
        // A state's own border always gives way to the ring of the level being played.
        Border.Node.SetActive(selected);
    }

    public void SetTime(int seconds)
    {
        var shown = seconds > 0;
        Time.Node.SetActive(shown);
        if (shown) Time.Text = LevelTimeText.Format(seconds);
        Number.Node.Rect!.AnchoredPosition = shown ? NumberWithTime : Vector2.Zero;
    }

    public static ObjectTemplate CreateTemplate() => new(TemplateName, () =>
    {
        var root = new Node(TemplateName);
        var rect = root.EnsureRect();
        rect.AnchorMin = Centre;
        rect.AnchorMax = Centre;
        rect.SetSize(new Vector2(Size, Size));
        var view = root.AddComponent<LevelItemView>();

        var borderNode = UiWidgets.Place(root, "Border", Centre, Vector2.Zero, new Vector2(Size + 22, Size + 22));
        view.Border = borderNode.AddComponent<Image>();
        view.Border.Sprite = SpriteLibrary.Shared.Ring;
        view.Border.Color = UiPalette.Title;
        view.Border.RaycastTarget = false;

        view.Back = root.AddComponent<Image>();
        view.Back.Sprite = SpriteLibrary.Shared.Circle;
        view.Button = root.AddComponent<Button>();
        view.Button.TargetGraphic = view.Back;

        view.Number = UiWidgets.Label(root, "Number", Centre, Vector2.Zero, new Vector2(Size - 30, 70), 60, UiPalette.Title);
        view.Number.Wrap = false;
        view.Time = UiWidgets.Label(root, "Time", Centre, new Vector2(0, -38), new Vector2(Size - 44, 34), 28, UiPalette.Title);
        view.Time.Wrap = false;
        view.Time.Node.SetActive(false);

        view.Check = Badge(root, "Check", SpriteNames.IconCheck, Color.FromHex("#1E9E63"));
        view.Lock = Badge(root, "Lock", SpriteNames.IconLock, Color.FromHex("#59608F"));
        return root;
    });

    // A small disc at the upper right with a white symbol: the state's mark.
    private static Node Badge(Node parent, string name, string icon, Color color)
    {
        var badge = UiWidgets.Place(parent, name, new Vector2(1, 1), new Vector2(-22, -22), new Vector2(58, 58));
        var rim = badge.AddComponent<Image>();
        rim.Sprite = SpriteLibrary.Shared.Circle;
        rim.Color = UiPalette.Panel;
        rim.RaycastTarget = false;
        var face = UiWidgets.Place(badge, "Face", Centre, Vector2.Zero, new Vector2(48, 48)).AddComponent<Image>();
        face.Sprite = SpriteLibrary.Shared.Circle;
        face.Color = color;
        face.RaycastTarget = false;
        var symbol = UiWidgets.Place(badge, "Icon", Centre, Vector2.Zero, new Vector2(34, 34)).AddComponent<Image>();
        symbol.Sprite = SpriteLibrary.Shared.Get(icon);
        symbol.RaycastTarget = false;
        badge.SetActive(false);
        return badge;
    }
}
