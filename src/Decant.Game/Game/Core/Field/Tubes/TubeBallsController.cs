using System.Numerics;
using Game.Core.Field.Tiles;
using Platform.Nodes;

namespace Game.Core.Field.Tubes;

/// <summary>A ball tube: its balls are children of the tube's own node, so slots and flights share one frame.</summary>
public sealed class TubeBallsController : TubeControllerBase
{
    private readonly TubeBallsView _view;

    public TubeBallsController(TubeBallsView view, TilesContainer container, ITubeEventChannel eventChannel, TubeId id)
        : base(view, container, eventChannel, id) => _view = view;

    public TubeBallsView View => _view;

    public override Node TilesParent => _view.Node;

    public override Vector3 GetDeltaTiles() => _view.SecondSlot.LocalPosition - _view.FirstSlot.LocalPosition;
}
