using System.Numerics;
using Game.Common.UI;
using Platform.Nodes;

namespace Game.Menu;

/// <summary>
/// Fits the menu to the window each frame: a wide window lays the current page out side by side, and the
/// whole menu is scaled down where the page and the header would not fit the height.
/// </summary>
public sealed class MenuFitter : Behaviour
{
    // Around the page: the header over it (top bar, tabs, panel rim), the panel's foot, and its sides.
    public const float Header = 355f, Foot = 70f, Sides = 100f;

    /// <summary>A canvas this much wider than tall counts as wide.</summary>
    public const float WideAspect = 1.3f;

    public Node ContentParent { get; set; } = null!;
    public WindowFitter Fitter { get; set; } = null!;

    public override void LateUpdate(float deltaTime)
    {
        var pages = ContentParent.Children;
        if (pages.Count == 0) return;
        var page = pages[^1].GetComponent<MenuPageView>();
        if (page == null) return;
        var available = Fitter.Available;
        var wide = available.X >= available.Y * WideAspect;
        page.LayOut(wide);
        // A narrow window keeps the phone's widths: only the height is fitted.
        Fitter.MinimumSize = new Vector2(wide ? page.ContentWidth + Sides : 0f, page.ContentHeight + Header + Foot);
        Fitter.Fit();
    }
}
