using System.Numerics;
using Game.Common.UI;
using Game.Core.Boosters;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Game.Core.Gameplay;

/// <summary>
/// The round icon buttons of the play screens, so the top bar, the booster row and the no-move panel
/// share one look: a lit rim, a deep face, a white icon; booster buttons add the red "ad" badge.
/// </summary>
public static class PlayWidgets
{
    public static readonly Color Rim = Color.FromHex("#5663C8");
    public static readonly Color Face = Color.FromHex("#28307A");
    public static readonly Color BadgeRim = Color.FromHex("#1A1F4D");
    public static readonly Color CountPill = Color.FromHex("#FFB23E");
    public static readonly Color CountText = Color.FromHex("#2A1A00");

    // A greyed booster stays legible on the deep face; the idle badge is a muted slate instead of red.
    public static readonly Color Greyed = Color.FromHex("#7F87B5");
    public static readonly Color BadgeIdle = Color.FromHex("#3C4378");
    public static readonly Color BadgeAds = Color.FromHex("#E5383B");

    private static SpriteLibrary Sprites => SpriteLibrary.Shared;

    /// <summary>A round button of <paramref name="size"/> with <paramref name="icon"/>; its rim takes the press and shows it.</summary>
    public static (Button Button, Image Icon) RoundButton(Node parent, string name, Vector2 anchor, Vector2 position, float size, Sprite icon)
    {
        var node = UiWidgets.Place(parent, name, anchor, position, new Vector2(size, size));
        var rim = node.AddComponent<Image>();
        rim.Sprite = Sprites.Circle;
        rim.Color = Rim;
        var face = new Node("Face", node);
        face.EnsureRect().Stretch(6, 6, 6, 6);
        var faceImage = face.AddComponent<Image>();
        faceImage.Sprite = Sprites.Circle;
        faceImage.Color = Face;
        faceImage.RaycastTarget = false;
        var button = node.AddComponent<Button>();
        button.TargetGraphic = rim;
        var iconNode = UiWidgets.Place(node, "Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size * 0.56f, size * 0.56f));
        var iconImage = iconNode.AddComponent<Image>();
        iconImage.Sprite = icon;
        iconImage.RaycastTarget = false;
        // The whole button shows its state, not its rim alone: a disabled one greys through.
        button.AlsoTint(faceImage);
        button.AlsoTint(iconImage);
        return (button, iconImage);
    }

    /// <summary>A round booster button with its ad badge at the upper right and, if given, a caption below.</summary>
    public static ButtonAdvertisment BoosterButton(Node parent, string name, Vector2 anchor, Vector2 position, float size, Sprite icon,
        float captionSize = 0f)
    {
        var (button, iconImage) = RoundButton(parent, name, anchor, position, size, icon);
        var node = button.Node;
        var booster = node.AddComponent<ButtonAdvertisment>();
        booster.Button = button;
        booster.Icon = iconImage;
        booster.DisableColor = Greyed;
        booster.DarkColor = BadgeIdle;
        booster.AdsColor = BadgeAds;
        var badgeSize = size * 0.4f;
        var badgeAt = new Vector2(size * 0.36f, size * 0.36f);
        var badge = UiWidgets.Place(node, "Badge", new Vector2(0.5f, 0.5f), badgeAt, new Vector2(badgeSize, badgeSize));
        booster.BadgeBackground = badge.AddComponent<Image>();
        booster.BadgeBackground.Sprite = Sprites.Circle;
        booster.BadgeBackground.RaycastTarget = false;
        // A dark ring keeps the badge apart from the rim it overlaps.
        var ring = new Node("Ring", badge);
        ring.EnsureRect().Stretch(-3, -3, -3, -3);
        var ringImage = ring.AddComponent<Image>();
        ringImage.Sprite = Sprites.Ring;
        ringImage.Color = BadgeRim;
        ringImage.RaycastTarget = false;
        var badgeIcon = UiWidgets.Place(badge, "Icon", new Vector2(0.5f, 0.5f), new Vector2(badgeSize * 0.04f, 0), new Vector2(badgeSize * 0.56f, badgeSize * 0.56f));
        booster.BadgeIcon = badgeIcon.AddComponent<Image>();
        booster.BadgeIcon.Sprite = WindowIcons.VideoIcon;
        booster.BadgeIcon.RaycastTarget = false;
        if (captionSize > 0)
        {
            booster.Caption = UiWidgets.Label(node, "Caption", new Vector2(0.5f, 0f), new Vector2(0, -captionSize * 0.9f),
                new Vector2(size * 1.7f, captionSize * 1.4f), captionSize, UiPalette.Title);
            booster.Caption.Wrap = false;
        }
        return booster;
    }

    /// <summary>The amber pill with the undo count on the lower right of a booster button.</summary>
    public static UndoCountBadge CountBadge(Node button, float size)
    {
        var pillSize = new Vector2(size * 0.46f, size * 0.34f);
        var pill = UiWidgets.Place(button, "Count", new Vector2(0.5f, 0.5f), new Vector2(size * 0.36f, -size * 0.34f), pillSize);
        var image = pill.AddComponent<Image>();
        image.Sprite = Sprites.Pill;
        image.Type = ImageType.Sliced;
        image.Color = CountPill;
        image.RaycastTarget = false;
        var text = new Node("Text", pill);
        text.EnsureRect().Stretch(4, 2, 4, 2);
        var label = text.AddComponent<Label>();
        label.FontSize = pillSize.Y * 0.72f;
        label.Color = CountText;
        label.AutoSize = true;
        label.Wrap = false;
        var badge = pill.AddComponent<UndoCountBadge>();
        badge.Text = label;
        return badge;
    }
}
