using System.Numerics;
using Game.Common.UI;
using Platform.Templates;
using Platform.Ui;

namespace Game.Installers.StandIns;

/// <summary>Stand-in until the play window lands: the level's title over the table, taking no pointer.</summary>
public sealed class StandInPlayWindowView : WindowView, ISafeAreaView
{
    public const string TemplateName = "StandInPlayWindowView";

    public Label Title { get; private set; } = null!;

    public static ObjectTemplate CreateTemplate() => new(TemplateName, () =>
    {
        var (root, view) = WindowTemplate.Root<StandInPlayWindowView>(TemplateName, fade: false);
        view.Title = UiWidgets.Label(root, "Title", new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(900, 110), 68, UiPalette.Title);
        return root;
    });
}
