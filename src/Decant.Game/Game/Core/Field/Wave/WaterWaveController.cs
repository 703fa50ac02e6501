/*
 * Adapts a wave view to IWaterWave, so pools and callers handle a strip without touching its node.
 */
using Platform.Nodes;
using Platform.Rendering;

namespace Game.Core.Field.Wave;

public sealed class WaterWaveController : IWaterWave
{
    private readonly WaterWaveView _view;

    public WaterWaveController(WaterWaveView view) => _view = view;

    public void Attach(Node parent)
    {
        // Reparenting comes first because the sibling order is set among the new parent's
        // children.
        _view.Node.SetParent(parent, keepWorldPosition: false);
        _view.Node.SetAsFirstSibling();
    }

    public void SetColor(Color color) => _view.SetColor(color);

    public void Play() => _view.Play();

    public void Stop() => _view.Stop();

    /// <summary>
    /// Destroys the whole strip node, so the controller must not be used afterwards.
    /// </summary>
    public void Destroy() => _view.Node.Destroy();
}
