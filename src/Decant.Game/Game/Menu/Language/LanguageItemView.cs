using System.Numerics;
using Engine.Components;
using Game.Common.UI;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Menu.Language;

/// <summary>A language's row: its flag, its name in its own script and a round checkbox; the chosen one glows amber.</summary>
public sealed class LanguageItemView : Component
{
    public const string TemplateName = "LanguageItemView";
    /// <summary>
    /// The language page takes its total width from this constant but a row's offset from the row's
    /// own rect, so the two must agree.
    /// </summary>
    public static readonly Vector2 Size = new(440, 118);

    private static readonly Color BoxOn = UiPalette.Preferred;
    private static readonly Color BoxOff = Color.FromHex("#3A4377");

    public ToggleCheckbox Checkbox { get; private set; } = null!;
    public Label Title { get; private set; } = null!;
    public Image Flag { get; private set; } = null!;

    /// <summary>For a right-to-left language: the flag on the right, the checkbox on the left.</summary>
    public RightToLeftMirror Mirror { get; } = new();

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var sprites = SpriteLibrary.Shared;
        var root = new Node(TemplateName);
        var rect = root.EnsureRect();
        rect.SetSize(Size);
        var view = root.AddComponent<LanguageItemView>();
        var face = root.AddComponent<Image>();
        face.Sprite = sprites.Panel;
        face.Type = ImageType.Sliced;
        face.Color = MenuWidgets.RowFace;
        var button = root.AddComponent<Button>();
        button.TargetGraphic = face;

        view.Flag = UiWidgets.Place(root, "Flag", new Vector2(0f, 0.5f), new Vector2(70, 0), new Vector2(84, 56)).AddComponent<Image>();
        view.Flag.RaycastTarget = false;
        // From the flag to a gap before the checkbox, so no name runs into it.
        const float titleLeft = 128, titleRight = 440 - 56 - 30 - 18;
        view.Title = UiWidgets.Label(root, "Title", new Vector2(0f, 0.5f), new Vector2((titleLeft + titleRight) / 2, 0),
            new Vector2(titleRight - titleLeft, 100), 40, UiPalette.Text);
        view.Title.Alignment = TextAlignment.Left;
        // A long name takes two lines rather than shrinking to a whisper; one long word shrinks only as far as it must.
        view.Title.LineSpacing = 1.05f;
        view.Title.AutoSize = true;

        var box = UiWidgets.Place(root, "Checkbox", new Vector2(1f, 0.5f), new Vector2(-56, 0), new Vector2(60, 60));
        var back = box.AddComponent<Image>();
        back.Sprite = sprites.Circle;
        back.RaycastTarget = false;
        var mark = UiWidgets.Place(box, "Mark", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(44, 44));
        var markImage = mark.AddComponent<Image>();
        markImage.Sprite = sprites.Get(SpriteNames.IconCheck);
        markImage.Color = UiPalette.PreferredText;
        markImage.RaycastTarget = false;

        var checkbox = box.AddComponent<ToggleCheckboxAdvanced>();
        checkbox.ImageBack = back;
        checkbox.ImageHandler = mark;
        checkbox.Button = button;
        checkbox.TimeSwitch = 0.2f;
        // The page sets every item's state after a click, so a click does not flip the box by itself.
        checkbox.AutoSwitch = false;
        checkbox.ColorOn = BoxOn;
        checkbox.ColorOff = BoxOff;
        checkbox.TextTitle = view.Title;
        checkbox.ColorTitleOn = UiPalette.Title;
        checkbox.ColorTitleOff = UiPalette.Text;
        view.Checkbox = checkbox;
        foreach (var part in root.Children) view.Mirror.Tree(part);
        return root;
    }
}
