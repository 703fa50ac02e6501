using Game.Core.Themes;

namespace Game.Core.Background;

/// <summary>
/// Dresses the backdrop for each theme: the canvas shows only when the theme has a picture, the grid only
/// when it asks for one. A theme without a picture leaves the last picture in place, hidden.
/// </summary>
public sealed class BackgroundController : IThemesEventListener
{
    private readonly BackgroundView _view;

    public BackgroundController(BackgroundView view) => _view = view;

    public void OnThemeChange(ThemeSignal signal)
    {
        var settings = signal.Settings;
        _view.SetCanvasEnable(settings.HasBackgroundImage);
        _view.SetGridEnable(settings.HasGrid);
        if (settings.Background != null) _view.SetBackgroundSprite(settings.Background);
    }
}
