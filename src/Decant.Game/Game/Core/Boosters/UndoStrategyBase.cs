using Game.Core.Field.Mover;
using Game.Core.Field.Tubes;

namespace Game.Core.Boosters;

/// <summary>Taking back the last move, shared by the paid and the free undo.</summary>
public abstract class UndoStrategyBase : BoosterStrategy
{
    private readonly ITilesMover _tilesMover;
    private readonly ITubeSelector _tubeSelector;
    private readonly IBoosterEventChannel _boosterEventChannel;

    protected UndoStrategyBase(ITilesMover tilesMover, ITubeSelector tubeSelector, IBoosterEventChannel boosterEventChannel)
    {
        _tilesMover = tilesMover;
        _tubeSelector = tubeSelector;
        _boosterEventChannel = boosterEventChannel;
    }

    protected bool IsCanUndo => _tilesMover.IsCanUndo;

    /// <summary>Drops the selection first: a lifted tube must not stay lifted over a table that changed under it.</summary>
    protected void TakeBackMove()
    {
        _tubeSelector.Unselect();
        _tilesMover.Undo();
    }

    protected void Announce() => _boosterEventChannel.Apply(EBoosterType.Undo);
}
