/*
 * Builds and drives the row of kind buttons above the catalogue. Create places the row, gives each
 * button a picture and a count badge, and routes its click to OnClick with the button's kind. A
 * click alone changes no selection here: the owner answers it by calling Select, which recolours
 * the buttons and turns off the chosen one. Buttons stays empty until Create has filled it.
 */
using System.Numerics;
using Game.Common.UI;
using Game.Core.Field.Skins;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Game.Menu.Skins;

/// <summary>The row of kind buttons over the catalogue; a click reports the kind.</summary>
public sealed class SkinsTabSwitcherView : Component
{
    public static readonly Vector2 ButtonSize = new(240, 150);
    public const float ButtonGap = 30f;

    /// <summary>How wide the row of kind buttons is.</summary>
    public static readonly float Width = 3 * ButtonSize.X + 2 * ButtonGap;

    public static readonly Color Selected = Color.FromHex("#4A58C8");
    public static readonly Color Unselected = Color.FromHex("#262E70");

    public event Action<ESkinType>? OnClick;

    public IReadOnlyList<SkinsTabButton> Buttons { get; private set; } = [];

    /// <summary>
    /// First throws when no button has the kind, so this needs a view made by Create and one of the
    /// kinds listed there.
    /// </summary>
    public SkinsTabButton Button(ESkinType type) => Buttons.First(b => b.Type == type);

    public void Select(ESkinType type)
    {
        foreach (var button in Buttons)
            button.SetSelected(button.Type == type, button.Type == type ? Selected : Unselected);
    }

    // A dark pill beside the picture, so the count reads on either face colour.
    private static Label CountBadge(Node button)
    {
        var pill = UiWidgets.Place(button, "Count", new Vector2(1f, 0.5f), new Vector2(-54, 0), new Vector2(92, 46));
        var back = pill.AddComponent<Image>();
        back.Sprite = SpriteLibrary.Shared.Pill;
        back.Type = ImageType.Sliced;
        back.Color = UiPalette.Panel;
        back.RaycastTarget = false;
        var label = UiWidgets.Label(pill, "Text", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(84, 40), 32, UiPalette.Title);
        label.Wrap = false;
        return label;
    }

    /// <summary>The switcher at the top of <paramref name="parent"/>: balls, tubes, themes from left to right.</summary>
    public static SkinsTabSwitcherView Create(Node parent, float top)
    {
        // The rect is anchored to the parent's top and placed by its middle, hence the half
        // height: a top of 24 gives y = -24 - 75 = -99.
        var node = UiWidgets.Place(parent, "TabSwitcher", new Vector2(0.5f, 1f), new Vector2(0, -top - ButtonSize.Y / 2),
            new Vector2(Width, ButtonSize.Y));
        var view = node.AddComponent<SkinsTabSwitcherView>();
        var types = new[] { ESkinType.Tiles, ESkinType.Tubes, ESkinType.Themes };
        var buttons = new SkinsTabButton[types.Length];
        for (var k = 0; k < types.Length; k++)
        {
            // Offsets count from the middle button, k = 1, with a step of 240 + 30 = 270, so x is
            // -270, 0 and 270. Both this and Width assume three buttons; adding a kind means
            // changing both.
            var (button, face, _) = UiWidgets.Button(node, types[k] + "Tab", new Vector2(0.5f, 0.5f),
                new Vector2((k - 1) * (ButtonSize.X + ButtonGap), 0), ButtonSize, 40);
            var icon = UiWidgets.Place(button.Node, "Icon", new Vector2(0.5f, 0.5f), new Vector2(-36, 4), new Vector2(112, 112)).AddComponent<Image>();
            icon.PreserveAspect = true;
            icon.RaycastTarget = false;
            var tabButton = button.Node.AddComponent<SkinsTabButton>();
            tabButton.Bind(types[k], button, face, icon, CountBadge(button.Node));
            // OnClick is read at the moment of the click, so handlers added after Create are heard
            // too.
            tabButton.Clicked += type => view.OnClick?.Invoke(type);
            buttons[k] = tabButton;
        }
        view.Buttons = buttons;
        return view;
    }
}
