/*
 * Passes each mover call to one of two ball movers, picked by Current from the setting at that
 * moment. An undo may run on a different mover than the one that made the move, so both need the
 * same move history for undo to see every move.
 */
using Game.Common.Data.Storages;
using Game.Core.Field.Tubes;

namespace Game.Core.Field.Mover;

/// <summary>The ball-mode tiles mover: asks the one-at-a-time setting on every call, so it may change between moves.</summary>
public sealed class BallsMoverStrategy : ITilesMover
{
    private readonly BallsMoverMultipleController _multipleMover;
    private readonly BallsMoverSimpleController _simpleMover;
    private readonly ISettingsStorage _settingsStorage;

    public BallsMoverStrategy(BallsMoverMultipleController multipleMover, BallsMoverSimpleController simpleMover,
        ISettingsStorage settingsStorage)
    {
        _multipleMover = multipleMover;
        _simpleMover = simpleMover;
        _settingsStorage = settingsStorage;
    }

    public bool IsCanUndo => Current.IsCanUndo;

    public void MoveSelectTiles(ITube source, ITube target) => Current.MoveSelectTiles(source, target);

    public void MoveQuick(ITube source, ITube target) => Current.MoveQuick(source, target);

    public void MoveUnselectTiles(ITube source, ITube target) => Current.MoveUnselectTiles(source, target);

    public void Undo() => Current.Undo();

    /// <summary>
    /// False picks the mover that takes as much of the top run as fits, so a run of 3 with 2 free
    /// places moves 2 balls; true moves 1.
    /// </summary>
    private ITilesMover Current => _settingsStorage.IsOneAtTime ? _simpleMover : _multipleMover;
}
