using System.Numerics;
using Game.Common.UI;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Menu.Skins;

/// <summary>
/// A slot on screen: a rounded frame whose border and back tell the skin in use from the others (with a
/// check mark, so the colour is not the only sign), a padlock while locked, and a warm light behind the
/// preview for the skins that shine.
/// </summary>
public sealed class SkinContainerView : Component, ISkinContainer
{
    private const float BorderWidth = 6f;
    private const float Padding = 20f;

    private Action<ISkinContainer>? _onClick;

    public Image Border { get; private set; } = null!;
    public Image Back { get; private set; } = null!;
    public Image Lock { get; private set; } = null!;
    public Image Backlight { get; private set; } = null!;
    public Image Check { get; private set; } = null!;
    public Button Button { get; private set; } = null!;
    public Node Container { get; private set; } = null!;

    /// <summary>
    /// Paint reads these colours, so a new value shows only after the next SetLock or SetSelect;
    /// the check badge copies BorderSelected once, in Build.
    /// </summary>
    public Color BorderSelected { get; set; } = Color.FromHex("#FFD23F");
    public Color BorderUnselected { get; set; } = Color.FromHex("#4753A8");
    public Color BackSelected { get; set; } = Color.FromHex("#34408F");
    public Color BackUnselected { get; set; } = Color.FromHex("#232B6B");

    /// <summary>A locked slot has no border of its own: the frame takes the colour of its back, and it sinks a little.</summary>
    public static readonly Color BackLocked = Color.FromHex("#161C4A");

    public bool IsLocked { get; private set; }
    /// <summary>
    /// May be true on a locked slot; Paint then hides the selection, and it shows once the slot is
    /// unlocked.
    /// </summary>
    public bool IsSelected { get; private set; }

    /// <summary>A slot template of the given size; the catalogues differ only in the shape of their slots.</summary>
    public static ObjectTemplate CreateTemplate(string name, Vector2 size) => new(name, () => Build(name, size));

    public void Listen(Action<ISkinContainer> onClick) => _onClick = onClick;

    public void Unlisten() => _onClick = null;

    public void SetSelect(bool selected)
    {
        IsSelected = selected;
        Paint();
    }

    public void SetLock(bool locked)
    {
        IsLocked = locked;
        Button.Interactable = !locked;
        Lock.Node.SetActive(locked);
        Container.SetActive(!locked);
        // Unlocking does not bring the light back, so SetBacklight must be called again after a
        // slot has been locked.
        if (locked) Backlight.Node.SetActive(false);
        Paint();
    }

    public void SetBacklight(bool enable) => Backlight.Node.SetActive(enable);

    private void Paint()
    {
        // The lock wins over selection: a slot both locked and selected is painted in BackLocked,
        // with no check mark.
        var selected = IsSelected && !IsLocked;
        Border.Color = IsLocked ? BackLocked : selected ? BorderSelected : BorderUnselected;
        Back.Color = IsLocked ? BackLocked : selected ? BackSelected : BackUnselected;
        Check.Node.SetActive(selected);
    }

    private void OnClicked()
    {
        if (!IsLocked) _onClick?.Invoke(this);
    }

    private static Node Build(string name, Vector2 size)
    {
        var sprites = SpriteLibrary.Shared;
        var root = new Node(name);
        root.EnsureRect().SetSize(size);
        var view = root.AddComponent<SkinContainerView>();
        view.Border = root.AddComponent<Image>();
        view.Border.Sprite = sprites.Panel;
        view.Border.Type = ImageType.Sliced;
        view.Button = root.AddComponent<Button>();
        view.Button.TargetGraphic = view.Border;
        // A locked slot has a look of its own, sunk under its padlock.
        view.Button.DisabledTint = Color.White;
        view.Button.Clicked += view.OnClicked;

        view.Back = Fill(root, "Back", BorderWidth, sprites.Panel);
        view.Back.Type = ImageType.Sliced;
        view.Backlight = Fill(root, "Backlight", BorderWidth, sprites.Glow);
        view.Backlight.Color = new Color(1f, 0.86f, 0.45f, 0.6f);
        view.Backlight.Node.SetActive(false);

        view.Container = new Node("Content", root);
        view.Container.EnsureRect().Stretch(Padding, Padding, Padding, Padding);

        var lockSize = MathF.Min(size.X, size.Y) * 0.38f;
        view.Lock = UiWidgets.Place(root, "Lock", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(lockSize, lockSize)).AddComponent<Image>();
        view.Lock.Sprite = sprites.Get(SpriteNames.IconLock);
        view.Lock.Color = Color.FromHex("#6A75B8");
        view.Lock.RaycastTarget = false;

        var badge = UiWidgets.Place(root, "Check", new Vector2(1f, 1f), new Vector2(-30, -30), new Vector2(48, 48));
        var badgeBack = badge.AddComponent<Image>();
        badgeBack.Sprite = sprites.Circle;
        badgeBack.Color = view.BorderSelected;
        badgeBack.RaycastTarget = false;
        var mark = UiWidgets.Place(badge, "Mark", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(34, 34)).AddComponent<Image>();
        mark.Sprite = sprites.Get(SpriteNames.IconCheck);
        mark.Color = UiPalette.PreferredText;
        mark.RaycastTarget = false;
        view.Check = badgeBack;

        view.SetLock(true);
        view.SetSelect(false);
        return root;
    }

    private static Image Fill(Node parent, string name, float inset, Sprite sprite)
    {
        var node = new Node(name, parent);
        node.EnsureRect().Stretch(inset, inset, inset, inset);
        var image = node.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }
}
