using System.Numerics;
using Platform.Nodes;

namespace Game.Core.Field.Tiles;

/// <summary>
/// What a ball and a layer of liquid do alike: both are a node moved, shown and destroyed through their view.
/// How a piece joins a parent and how it scales are where the two modes differ.
/// </summary>
public abstract class TileController<TView> : ITile where TView : Component
{
    protected TileController(TView view, TileId id)
    {
        View = view;
        Id = id;
    }

    public TileId Id { get; }
    public TView View { get; }

    public Vector3 Position
    {
        get => View.Node.LocalPosition;
        set => View.Node.LocalPosition = value;
    }

    public Vector3 WorldPosition
    {
        get => View.Node.WorldPosition;
        set => View.Node.WorldPosition = value;
    }

    public virtual void Attach(Node parent, bool keepWorldPosition) => View.Node.SetParent(parent, keepWorldPosition);

    public void SetActive(bool active) => View.Node.SetActive(active);

    public abstract void SetScale(float scale);

    public void Destroy() => View.Node.Destroy();
}
