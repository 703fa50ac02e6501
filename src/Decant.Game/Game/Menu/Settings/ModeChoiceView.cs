using System.Numerics;
using Game.Common.Modes;
using Game.Common.UI;
using Platform.Nodes;
using Platform.Rendering;

namespace Game.Menu.Settings;

/// <summary>
/// The choice between the two modes at the head of the settings: one card per mode with its picture and name,
/// the mode in play lit; a tap on the other card changes the mode.
/// </summary>
public sealed class ModeChoiceView : Component
{
    public const float Height = 200f;
    private const float Gap = 20f;

    /// <summary>The lit card: the colour of the menu's chosen tab.</summary>
    public static readonly Color SelectedFace = Color.FromHex("#5663C8");

    public ModeOptionView Balls { get; private set; } = null!;
    public ModeOptionView Water { get; private set; } = null!;

    public IEnumerable<ModeOptionView> Options => [Balls, Water];

    public static ModeChoiceView Create(Node parent, float width)
    {
        var node = UiWidgets.Place(parent, "ModeChoice", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(width, Height));
        var view = node.AddComponent<ModeChoiceView>();
        var half = new Vector2((width - Gap) / 2, Height);
        view.Balls = ModeOptionView.Create(node, EGameMode.Balls, new Vector2(0f, 0.5f), new Vector2(half.X / 2, 0), half);
        view.Water = ModeOptionView.Create(node, EGameMode.Water, new Vector2(1f, 0.5f), new Vector2(-half.X / 2, 0), half);
        return view;
    }

    /// <summary>Lights the card of <paramref name="mode"/>.</summary>
    public void Select(EGameMode mode)
    {
        Balls.SetSelected(mode == EGameMode.Balls);
        Water.SetSelected(mode == EGameMode.Water);
    }
}
