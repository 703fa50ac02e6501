/*
 * Checks how views are fitted to a screen's safe area and when the curtain's canvas is switched
 * on. The safe-area test feeds a made-up screen to SafeAreaFitterBuilder and reads the anchors
 * right after Initialize, without stepping a frame. The curtain test steps the host, because the
 * curtain moves over several frames.
 */
using System.Numerics;
using Game.Common.UI;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Services;

namespace Decant.Game.Tests.Game.Common.UI;

public sealed class SafeAreaAndCurtainTests : IDisposable
{
    private sealed class Screen : IScreen
    {
        public Vector2 Size { get; init; }
        public RectangleF SafeArea { get; init; }
    }

    /// <summary>
    /// A plain view beside the cover, showing that fitting is not special to the cover.
    /// </summary>
    private sealed class FittedView : ISafeAreaView
    {
        public Node Node { get; } = new("Fitted");
    }

    private readonly GameHost _host = new(new HeadlessBackend(), new World(), new Log());

    public void Dispose() => _host.Dispose();

    [Theory]
    // No cut-outs: the cover is hidden and the top edge stays at the top.
    [InlineData(1920, 0, 1920, false, 1f)]
    // A 120 px notch: the cover shows; the top edge sits a quarter of the notch above the safe top.
    [InlineData(1920, 0, 1800, true, (1800 + 30) / 1920f)]
    // Cut-outs at both ends: the safe top is its bottom plus its height.
    [InlineData(2000, 80, 1800, true, (80 + 1800 + 50) / 2000f)]
    public void The_cover_shows_only_with_cut_outs_and_every_view_is_fitted_below_them(float height, float safeY, float safeHeight,
        bool coverShown, float upperAnchor)
    {
        var cover = SafeAreaCoverView.CreateTemplate().Instantiate().GetComponent<SafeAreaCoverView>()!;
        var view = new FittedView();
        var canvases = new CanvasProvider(new CanvasFactory(_host.World));
        var screen = new Screen { Size = new Vector2(1080, height), SafeArea = new RectangleF(0, safeY, 1080, safeHeight) };

        // The cover is passed twice, as the cover to show or hide and as one of the views to fit;
        // without the second its own anchor would not be set.
        new SafeAreaFitterBuilder(cover, canvases, screen, new ISafeAreaView[] { cover, view }).Initialize();

        Assert.Same(canvases.Get(ECanvasSort.SafeArea).Parent, cover.Node.Parent);
        Assert.Equal(coverShown, cover.Node.ActiveSelf);
        // The lift above the safe top is a quarter of screen height minus safe height, so cut-outs
        // at both ends count. For 2000, 80 and 1800 that is 200 / 4 = 50, giving (1880 + 50) /
        // 2000 = 0.965.
        Assert.Equal(upperAnchor, view.Node.Rect!.AnchorMax.Y, 5);
        Assert.Equal(1f, view.Node.Rect!.AnchorMax.X);
        Assert.Equal(upperAnchor, cover.Node.Rect!.AnchorMax.Y, 5);
    }

    [Fact]
    public void The_curtain_canvas_is_on_only_while_the_curtain_falls_and_lifts()
    {
        var canvases = new CanvasProvider(new CanvasFactory(_host.World));
        var view = CurtainView.CreateTemplate().Instantiate().GetComponent<CurtainView>()!;
        var curtain = new CurtainController(view, canvases);
        var canvasNode = canvases.Get(ECanvasSort.Curtain).Parent.Parent!;
        // The controller has been built but not shown, and its canvas must already be off.
        Assert.False(canvasNode.ActiveSelf);
        _host.Step(1);

        var covered = false;
        // Stores whether the canvas is on at the moment of the callback, so a callback arriving
        // with the canvas off would leave covered false and fail the wait below.
        curtain.Show(() => covered = canvasNode.ActiveSelf);
        Assert.True(canvasNode.ActiveSelf);
        Assert.True(_host.RunUntil(() => covered, 60));
        // Nothing further is called here: after the callback the curtain lifts by itself and
        // switches its canvas off.
        Assert.True(_host.RunUntil(() => !canvasNode.ActiveSelf, 60));
    }
}
