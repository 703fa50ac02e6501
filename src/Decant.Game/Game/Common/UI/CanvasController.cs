/*
 * Wraps a CanvasView so that callers can place content, switch the layer on or off and set its
 * scaling without touching the view's components.
 */
using System.Numerics;
using Game.Core.Field.Table;
using Platform.Nodes;

namespace Game.Common.UI;

public sealed class CanvasController : ICanvas
{
    private readonly CanvasView _view;

    public CanvasController(CanvasView view) => _view = view;

    public Node Parent => _view.Content;

    public Vector3 Scale => _view.Node.LocalScale;

    public float ScaleFor(Vector2 screen) => _view.Scaler.ComputeScale(screen);

    public void SetEnable(bool enable) => _view.Node.SetActive(enable);

    /// <summary>
    /// Changes what a later ScaleFor returns for the same screen, since both use the one scaler.
    /// </summary>
    public void SetConfigs(CanvasConfig config)
    {
        _view.Scaler.ScaleMode = config.UiScaleMode;
        _view.Scaler.ReferenceResolution = new Vector2(config.ReferenceResolution.X, config.ReferenceResolution.Y);
        _view.Scaler.ScreenMatchMode = config.ScreenMatchMode;
    }
}
