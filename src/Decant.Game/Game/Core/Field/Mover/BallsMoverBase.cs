using Game.Common.Animations;
using Game.Core.Field.Tubes;

namespace Game.Core.Field.Mover;

/// <summary>
/// The bookkeeping both ball movers keep alike: the history that undo reads, the flights in the air, and the
/// instant move used when a level is laid out. They differ only in how many balls a move or an undo carries.
/// </summary>
public abstract class BallsMoverBase : ITilesMover
{
    protected BallsMoverBase(ITubeEventChannel eventChannel, IMoveAnimator moveAnimator, IMoveHistory moveHistory)
    {
        MoveHistory = moveHistory;
        Flights = new BallFlights(eventChannel, moveAnimator);
    }

    protected IMoveHistory MoveHistory { get; }
    protected BallFlights Flights { get; }

    public bool IsCanUndo => MoveHistory.Count > 0;

    public void MoveSelectTiles(ITube source, ITube target) => Move(source, target, lifted: true);

    public void MoveUnselectTiles(ITube source, ITube target) => Move(source, target, lifted: false);

    public void MoveQuick(ITube source, ITube target) => BallFlights.MoveQuick(source, target);

    public abstract void Undo();

    /// <summary>Flies balls from <paramref name="source"/> to <paramref name="target"/> and records the move;
    /// <paramref name="lifted"/> says the first ball starts at the source's mouth rather than in its slot.</summary>
    protected abstract void Move(ITube source, ITube target, bool lifted);
}
