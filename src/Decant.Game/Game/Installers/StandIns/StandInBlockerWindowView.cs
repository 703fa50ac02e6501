using Game.Common.UI;
using Platform.Rendering;
using Platform.Templates;

namespace Game.Installers.StandIns;

/// <summary>Stand-in until the blocker window lands: a clear cover that keeps taps off the won table.</summary>
public sealed class StandInBlockerWindowView : WindowView
{
    public const string TemplateName = "StandInBlockerWindowView";

    public static ObjectTemplate CreateTemplate() => new(TemplateName, () =>
    {
        var (root, _) = WindowTemplate.Root<StandInBlockerWindowView>(TemplateName, fade: false);
        UiWidgets.Dim(root, Color.Clear);
        return root;
    });
}
