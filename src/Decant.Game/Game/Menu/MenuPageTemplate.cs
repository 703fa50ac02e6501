using Game.Common.UI;
using Platform.Nodes;
using Platform.Ui;

namespace Game.Menu;

/// <summary>What every menu page's template starts with: a page fades in when shown.</summary>
public static class MenuPageTemplate
{
    public static WindowAnimator Animator(Node root)
    {
        var animator = root.AddComponent<WindowAlphaAnimator>();
        animator.CanvasGroup = root.AddComponent<CanvasGroup>();
        return animator;
    }
}
