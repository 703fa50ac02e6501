/*
 * Adds scaling in X and Y, with Z kept at 1, to what TileController does.
 */
using System.Numerics;

namespace Game.Core.Field.Tiles;

public sealed class TileBallController : TileController<TileBallView>
{
    public TileBallController(TileBallView view, TileId id) : base(view, id)
    {
    }

    public override void SetScale(float scale) => View.Node.LocalScale = new Vector3(scale, scale, 1f);
}
