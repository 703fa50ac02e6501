/*
 * Reads taps as a two-step move, with the inherited SelectTube as the only state between them.
 * With nothing selected a tap lifts a non-empty tube; with a tube selected, a tap on it lowers it,
 * a tap on a permitted target moves the tiles, and a tap on another tube shifts the selection
 * there.
 */
using Game.Common.Animations;
using Game.Core.Field.Mover;
using Game.Core.Fx;

namespace Game.Core.Field.Tubes;

/// <summary>Tap a source to lift it, tap a target to move there.</summary>
public sealed class TubeSimpleSelectHandler : TubeSelectHandlerBase
{
    public TubeSimpleSelectHandler(ITilesMover tilesMover, ITubeSelectAnimator selectAnimator,
        IFxController fxController)
        : base(tilesMover, selectAnimator, fxController)
    {
    }

    public override void OnTubeClick(ITube tube)
    {
        var selected = SelectTube;
        if (selected == null)
        {
            Select(tube);
            return;
        }
        if (ReferenceEquals(selected, tube))
        {
            Unselect();
            return;
        }
        if (TubeMoveRules.IsCanMove(selected, tube))
        {
            TilesMover.MoveSelectTiles(selected, tube);
            Unselect();
            // Unselect returns early when the source's container is empty, leaving SelectTube set.
            // Clearing it here ends the selection even when the move took the last tile.
            SelectTube = null;
            return;
        }
        // Lowered through the animator instead of Unselect, so no drop sound plays under the lift
        // sound; Lift then overwrites the selection.
        SelectAnimator.Unselect(selected);
        Lift(tube);
    }

    private void Select(ITube tube)
    {
        if (tube.Container.IsEmpty) return;
        Lift(tube);
    }
}
