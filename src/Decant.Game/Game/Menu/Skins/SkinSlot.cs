/*
 * Builds one grid slot under the given node and switches its look between locked and open,
 * selected and not. The constructor places it by index through SkinsPageView and creates its nodes
 * but applies neither state, so SetLock and SetSelect must be called to give it one. Taps and the
 * preview picture are left to the slot's user, through Button and Preview.
 */
using System.Numerics;
using Game.Common.UI;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Game.Menu.Skins;

/// <summary>One slot of the grid: a rounded frame with the skin's preview, or a question mark while locked.</summary>
public sealed class SkinSlot
{
    private readonly Image _border;
    private readonly Image _back;
    private readonly Label _lock;

    public SkinSlot(Node grid, int index)
    {
        Node = UiWidgets.Place(grid, "Slot" + index, new Vector2(0.5f, 1f), SkinsPageView.SlotPosition(index), SkinsPageView.SlotSize);
        _border = Node.AddComponent<Image>();
        _border.Sprite = SpriteLibrary.Shared.Panel;
        _border.Type = ImageType.Sliced;
        Button = Node.AddComponent<Button>();
        Button.TargetGraphic = _border;
        var back = new Node("Back", Node);
        back.EnsureRect().Stretch(6, 6, 6, 6);
        _back = back.AddComponent<Image>();
        _back.Sprite = SpriteLibrary.Shared.Panel;
        _back.Type = ImageType.Sliced;
        // Kept out of hit testing so that taps reach the button on the slot's root.
        _back.RaycastTarget = false;
        var content = new Node("Content", Node);
        content.EnsureRect().Stretch(22, 22, 22, 22);
        Preview = content.AddComponent<Image>();
        Preview.PreserveAspect = true;
        Preview.RaycastTarget = false;
        var locked = new Node("Lock", Node);
        locked.EnsureRect().Stretch();
        _lock = locked.AddComponent<Label>();
        _lock.Text = "?";
        _lock.FontSize = 96;
        _lock.Color = Color.FromHex("#7D87C9");
    }

    public Node Node { get; }
    public Button Button { get; }
    public Image Preview { get; }

    /// <summary>
    /// The question mark and the preview trade places, and a locked slot's button stops responding.
    /// </summary>
    public void SetLock(bool locked)
    {
        _lock.Node.SetActive(locked);
        Preview.Node.SetActive(!locked);
        Button.Interactable = !locked;
    }

    /// <summary>
    /// Independent of the lock: the colours change on a locked slot too, and no flag is kept.
    /// </summary>
    public void SetSelect(bool selected)
    {
        _border.Color = selected ? SkinsPageView.BorderSelected : SkinsPageView.BorderUnselected;
        _back.Color = selected ? SkinsPageView.BackSelected : SkinsPageView.BackUnselected;
    }
}
