using Game.Core.Themes;

namespace Game.Core.Camera;

/// <summary>Clears the screen in the colour of the theme on show, so no edge of another colour shows around the backdrop.</summary>
public sealed class CameraController : IThemesEventListener
{
    private readonly CameraView _view;

    public CameraController(CameraView view) => _view = view;

    public void OnThemeChange(ThemeSignal signal) => _view.SetBackgroundColor(signal.Settings.CameraColor);
}
