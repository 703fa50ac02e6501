using System.Numerics;
using Platform.Nodes;

namespace Game.Core.Field.Tiles;

public sealed class TileWaterController : ITile
{
    private readonly TileWaterView _view;

    public TileWaterController(TileWaterView view, TileId id)
    {
        _view = view;
        Id = id;
    }

    public TileId Id { get; }
    public TileWaterView View => _view;

    public Vector3 Position
    {
        get => _view.Node.LocalPosition;
        set => _view.Node.LocalPosition = value;
    }

    public Vector3 WorldPosition
    {
        get => _view.Node.WorldPosition;
        set => _view.Node.WorldPosition = value;
    }

    /// <summary>A layer joins at the back of its new parent so it is drawn behind the layers already there.</summary>
    public void Attach(Node parent, bool keepWorldPosition)
    {
        _view.Node.SetParent(parent, keepWorldPosition);
        _view.Node.SetAsFirstSibling();
    }

    public void SetActive(bool active) => _view.Node.SetActive(active);

    public void SetScale(float scale) => _view.SetHeightScale(scale);

    public void Destroy() => _view.Node.Destroy();
}
