/*
 * Builds the skins page as a bare stretched root.
 */
using Game.Menu;
using Platform.Nodes;
using Platform.Templates;

namespace Game.Installers.StandIns;

/// <summary>Stand-in view of the skins catalogue: an empty page.</summary>
public sealed class PendingSkinsPageView : MenuPageView
{
    public static ObjectTemplate CreateTemplate() => new("PendingSkinsPageView", () =>
    {
        var root = new Node("PendingSkinsPageView");
        root.EnsureRect().Stretch();
        var view = root.AddComponent<PendingSkinsPageView>();
        // The view has to be on the root first, since the animator made for that root is stored in
        // it.
        view.WindowAnimator = MenuPageTemplate.Animator(root);
        return root;
    });
}
