using Platform.Nodes;

namespace Game.Core.Field.Tiles;

public sealed class TileWaterController : TileController<TileWaterView>
{
    public TileWaterController(TileWaterView view, TileId id) : base(view, id)
    {
    }

    /// <summary>A layer joins at the back of its new parent so it is drawn behind the layers already there.</summary>
    public override void Attach(Node parent, bool keepWorldPosition)
    {
        base.Attach(parent, keepWorldPosition);
        View.Node.SetAsFirstSibling();
    }

    /// <summary>A layer scales in height only: it fills its glass from the bottom edge.</summary>
    public override void SetScale(float scale) => View.SetHeightScale(scale);
}
