/*
 * Puts the cover on the SafeArea canvas, reads the screen's size and safe area, and gives each
 * registered view a SafeAreaFitter fitted to them. The screen is read only in Initialize, so a
 * later change of its size does not refit the views from here.
 */
using Engine.Mediators;
using Platform.Services;

namespace Game.Common.UI;

/// <summary>Places the safe-area cover, hides it on a screen without cut-outs, and fits every safe-area view.</summary>
public sealed class SafeAreaFitterBuilder : IInitializable
{
    private readonly SafeAreaCoverView _coverView;
    private readonly ICanvasProvider _canvasProvider;
    private readonly IScreen _screen;
    private readonly IEnumerable<ISafeAreaView> _views;

    public SafeAreaFitterBuilder(SafeAreaCoverView coverView, ICanvasProvider canvasProvider, IScreen screen,
        IEnumerable<ISafeAreaView> views)
    {
        _coverView = coverView;
        _canvasProvider = canvasProvider;
        _screen = screen;
        _views = views;
    }

    public void Initialize()
    {
        _coverView.Node.SetParent(_canvasProvider.Get(ECanvasSort.SafeArea).Parent, keepWorldPosition: false);
        var size = _screen.Size;
        var safeArea = _screen.SafeArea;
        // A difference under one pixel counts as no cut-outs: 2400 against 2399.5 hides the cover,
        // 2400 against 2300 leaves it showing.
        if (MathF.Abs(size.Y - safeArea.Height) < 1f) _coverView.SetVisible(false);
        foreach (var view in _views)
            view.Node.AddComponent<SafeAreaFitter>().Fit(size, safeArea);
    }
}
