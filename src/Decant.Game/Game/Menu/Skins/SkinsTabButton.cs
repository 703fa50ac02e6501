using System.Globalization;
using Game.Core.Field.Skins;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Game.Menu.Skins;

/// <summary>The switcher's button of one kind: its face takes the selected colour, its picture is the skin of that kind in use.</summary>
public sealed class SkinsTabButton : Component
{
    private readonly Action _onClicked;

    public SkinsTabButton() => _onClicked = () => Clicked?.Invoke(Type);

    public event Action<ESkinType>? Clicked;

    public ESkinType Type { get; set; }
    public Button Button { get; private set; } = null!;
    public Image Face { get; private set; } = null!;
    public Image Icon { get; private set; } = null!;

    /// <summary>How much of the kind is collected, as "6/16".</summary>
    public Label Count { get; private set; } = null!;

    public void Bind(ESkinType type, Button button, Image face, Image icon, Label count)
    {
        Count = count;
        Type = type;
        Button = button;
        Face = face;
        Icon = icon;
        Button.Clicked += _onClicked;
    }

    /// <summary>The chosen tab takes no touches: it is shown already.</summary>
    public void SetSelected(bool selected, Color color)
    {
        Face.Color = color;
        Button.Interactable = !selected;
        // Chosen is not disabled: its own colour says so.
        Button.DisabledTint = Color.White;
    }

    public void SetCollected(int owned, int offered) =>
        Count.Text = owned.ToString(CultureInfo.InvariantCulture) + "/" + offered.ToString(CultureInfo.InvariantCulture);

    public void SetIcon(Sprite? sprite, Color tint)
    {
        Icon.Sprite = sprite;
        Icon.Color = tint;
    }
}
