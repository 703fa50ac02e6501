/*
 * Create builds the card in one pass and keeps the parts that change with the selection;
 * SetSelected is then the one place that changes them. ModeChoiceView makes a card for each mode
 * and calls SetSelected on both, so that one is lit and the other is not. A press is not handled
 * here: the settings page listens to Button.
 */
using System.Numerics;
using Game.Common.Modes;
using Game.Common.UI;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Game.Menu.Settings;

/// <summary>One side of the mode choice: the mode's picture and name on a card, lit and ticked while it is the mode in play.</summary>
public sealed class ModeOptionView : Component
{
    private const float PictureSize = 150f;
    private const float CheckSize = 56f;

    private Image _face = null!;
    private Image _check = null!;

    public EGameMode Mode { get; private set; }
    public Button Button { get; private set; } = null!;
    public Label Name { get; private set; } = null!;

    /// <summary>Whether this is the mode in play: its card is lit and ticked.</summary>
    public bool IsSelected { get; private set; }

    public static ModeOptionView Create(Node parent, EGameMode mode, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var node = UiWidgets.Place(parent, mode.ToString(), anchor, position, size);
        var view = node.AddComponent<ModeOptionView>();
        view.Mode = mode;
        view._face = node.AddComponent<Image>();
        view._face.Sprite = SpriteLibrary.Shared.Panel;
        view._face.Type = ImageType.Sliced;
        view.Button = node.AddComponent<Button>();
        view.Button.TargetGraphic = view._face;

        var picture = UiWidgets.Place(node, "Picture", new Vector2(0f, 0.5f), new Vector2(PictureSize / 2 + 20, 0), new Vector2(PictureSize, PictureSize))
            .AddComponent<Image>();
        picture.Sprite = ModePictures.Of(mode);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;

        // What the picture, the check mark and 40 of spacing leave for the name. On a card 440
        // wide that is 440 - 150 - 40 - 56 = 194, and the label, centred at 150 + 30 + 97 = 277,
        // runs from 180 to 374.
        var labelWidth = size.X - PictureSize - 40 - CheckSize;
        view.Name = UiWidgets.Label(node, "Name", new Vector2(0f, 0.5f), new Vector2(PictureSize + 30 + labelWidth / 2, 0),
            new Vector2(labelWidth, size.Y * 0.6f), 50, UiPalette.Title);
        view.Name.Alignment = TextAlignment.Left;
        view.Name.Wrap = false;

        // Half the mark's size plus 14 puts its centre 42 in from the top right corner, leaving a
        // margin of 14 on both sides.
        view._check = UiWidgets.Place(node, "Check", new Vector2(1f, 1f), new Vector2(-CheckSize / 2 - 14, -CheckSize / 2 - 14),
            new Vector2(CheckSize, CheckSize)).AddComponent<Image>();
        view._check.Sprite = SpriteLibrary.Shared.Get(SpriteNames.IconCheck);
        view._check.Color = UiPalette.Coins;
        view._check.RaycastTarget = false;
        // Must come after the face, the name and the check mark exist, since SetSelected touches
        // all three.
        view.SetSelected(false);
        return view;
    }

    /// <summary>
    /// Flag, colours and check mark change together here, so IsSelected matches what the card
    /// shows.
    /// </summary>
    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        _face.Color = selected ? ModeChoiceView.SelectedFace : MenuWidgets.RowFace;
        Name.Color = selected ? UiPalette.Title : UiPalette.Text;
        _check.Node.SetActive(selected);
    }
}
