using System.Numerics;
using Game.Common.UI;
using Platform.Templates;
using Platform.Ui;

namespace Game.Installers.StandIns;

/// <summary>Stand-in until the level-won window lands: a card over the dimmed table that a tap anywhere dismisses.</summary>
public sealed class StandInGameOverWindowView : WindowView
{
    public const string TemplateName = "StandInGameOverWindowView";

    public Button Continue { get; private set; } = null!;
    public Label Won { get; private set; } = null!;
    public Label Coins { get; private set; } = null!;

    public static ObjectTemplate CreateTemplate() => new(TemplateName, () =>
    {
        var (root, view) = WindowTemplate.Root<StandInGameOverWindowView>(TemplateName, fade: true);
        UiWidgets.Dim(root, UiPalette.Dim);
        // On the root, so a tap on the card or anywhere around it goes on.
        view.Continue = root.AddComponent<Button>();
        view.Continue.Transition = SelectableTransition.None;
        var centre = new Vector2(0.5f, 0.5f);
        var panel = UiWidgets.Panel(root, "Panel", centre, Vector2.Zero, new Vector2(820, 440));
        view.Won = UiWidgets.Label(panel, "Won", centre, new Vector2(0, 95), new Vector2(720, 110), 70, UiPalette.Title);
        view.Coins = UiWidgets.Label(panel, "Coins", centre, new Vector2(0, -5), new Vector2(720, 80), 50, UiPalette.Coins);
        UiWidgets.Label(panel, "Hint", centre, new Vector2(0, -105), new Vector2(720, 70), 40, UiPalette.Hint).Text = "Tap to continue";
        return root;
    });
}
