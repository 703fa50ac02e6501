/*
 * Drives one stream view through its node, so callers handle only IWaterStream. Attach comes
 * before SetPosition, because the parent's scale decides the height written to the view.
 */
using System.Numerics;
using Platform.Nodes;
using Platform.Rendering;

namespace Game.Core.Field.Stream;

public sealed class WaterStreamController : IWaterStream
{
    private readonly WaterStreamView _view;

    public WaterStreamController(WaterStreamView view) => _view = view;

    public void Attach(Node parent) => _view.Node.SetParent(parent, keepWorldPosition: false);

    public void SetPosition(Vector3 position, float height)
    {
        _view.Node.WorldPosition = position;
        // The height is measured in the scene; the stream's rectangle lives in the scaled table.
        var scale = _view.Node.WorldScale.Y;
        // At a world scale of 0.5, a fall of 100 becomes 200 table units; a zero scale passes the
        // height through instead of dividing by it.
        _view.SetHeight(scale == 0f ? height : height / scale);
    }

    public void SetSiblingIndex(int index) => _view.Node.SiblingIndex = index;

    public void SetColor(Color color) => _view.SetColor(color);

    public void Destroy() => _view.Node.Destroy();
}
