using Platform.Nodes;
using Platform.Ui;

namespace Game.Common.UI;

/// <summary>The root every window view's template starts from: a full-screen node with the view and its animator.</summary>
public static class WindowTemplate
{
    /// <summary>
    /// A stretched root named <paramref name="name"/> with the view <typeparamref name="TView"/>; with
    /// <paramref name="fade"/> it fades in and out through a canvas group, else it appears at once.
    /// </summary>
    public static (Node Root, TView View) Root<TView>(string name, bool fade) where TView : WindowView, new()
    {
        var root = new Node(name);
        root.EnsureRect().Stretch();
        var view = root.AddComponent<TView>();
        if (fade)
        {
            var animator = root.AddComponent<WindowAlphaAnimator>();
            animator.CanvasGroup = root.AddComponent<CanvasGroup>();
            view.WindowAnimator = animator;
        }
        else
        {
            view.WindowAnimator = root.AddComponent<WindowEmptyAnimator>();
        }
        return (root, view);
    }
}
