using Game.Common.UI;
using Platform.Templates;

namespace Game.Installers.StandIns;

/// <summary>Stand-in view of a window that is not built yet: an empty node that appears and goes at once.</summary>
public sealed class PendingWindowView : WindowView
{
    public static ObjectTemplate CreateTemplate(string name) =>
        new(name, () => WindowTemplate.Root<PendingWindowView>(name, fade: false).Root);
}
