/*
 * Runs the curtain as a chain of callbacks: Show enables the canvas and starts the view, OnShown
 * runs the caller's action and then starts hiding, and OnHidden disables the canvas.
 */
namespace Game.Common.UI;

/// <summary>Shows the curtain on its own canvas, which is switched off whenever the curtain is up.</summary>
public sealed class CurtainController : ICurtainController
{
    private readonly CurtainView _view;
    private readonly ICanvas _canvas;
    private Action? _onShown;

    public CurtainController(CurtainView view, ICanvasProvider canvasProvider)
    {
        _view = view;
        _canvas = canvasProvider.Get(ECanvasSort.Curtain);
        _view.Attach(_canvas.Parent);
        _canvas.SetEnable(false);
    }

    public void Show(Action onShown)
    {
        _onShown = onShown;
        _canvas.SetEnable(true);
        _view.Show(OnShown);
    }

    private void OnShown()
    {
        // The field is emptied before the call, so a callback stored while the action runs is not
        // wiped out afterwards.
        var onShown = _onShown;
        _onShown = null;
        onShown?.Invoke();
        _view.Hide(OnHidden);
    }

    private void OnHidden() => _canvas.SetEnable(false);
}
