using Engine.Mediators;
using Platform.Ads;
using Platform.Services;

namespace Game.Common.UI;

/// <summary>
/// Lays every window out above the ad banner while it shows, as a phone lays an app out above a banner:
/// the play screen's booster row and the table rise over it instead of being covered, and so do the
/// buttons of the windows above.
/// </summary>
public sealed class BannerInset : IUpdatable
{
    private readonly IAdCover _adCover;
    private readonly IScreen _screen;
    private readonly ICanvasProvider _canvases;

    public BannerInset(IAdCover adCover, IScreen screen, ICanvasProvider canvases)
    {
        _adCover = adCover;
        _screen = screen;
        _canvases = canvases;
    }

    /// <summary>How much of the window's bottom the banner covers now, in window pixels (the screen's height at most).</summary>
    public static float Height(IAdCover adCover, IScreen screen) => MathF.Min(adCover.BannerHeight, MathF.Max(0f, screen.Size.Y - 1f));

    public void Update(float deltaTime)
    {
        var height = _screen.Size.Y;
        if (height <= 0) return;
        var rect = _canvases.Get(ECanvasSort.Windows).Parent.EnsureRect();
        var bottom = Height(_adCover, _screen) / height;
        if (rect.AnchorMin.Y != bottom) rect.AnchorMin = new System.Numerics.Vector2(rect.AnchorMin.X, bottom);
    }
}
