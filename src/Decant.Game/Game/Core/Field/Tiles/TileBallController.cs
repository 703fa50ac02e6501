using System.Numerics;
using Platform.Nodes;

namespace Game.Core.Field.Tiles;

public sealed class TileBallController : ITile
{
    private readonly TileBallView _view;

    public TileBallController(TileBallView view, TileId id)
    {
        _view = view;
        Id = id;
    }

    public TileId Id { get; }
    public TileBallView View => _view;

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

    public void Attach(Node parent, bool keepWorldPosition) => _view.Node.SetParent(parent, keepWorldPosition);

    public void SetActive(bool active) => _view.Node.SetActive(active);

    public void SetScale(float scale) => _view.Node.LocalScale = new Vector3(scale, scale, 1f);

    public void Destroy() => _view.Node.Destroy();
}
