using Game.Core.Boosters;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;

namespace Game.Core.Hints;

/// <summary>
/// Shows the no-move prompt when no move worth making is left. Stricter than the move rules: a move that
/// would carry only part of a top run into a nearly full tube does not count.
/// </summary>
public sealed class NoMoveCondition : IGameStartListener, ITubePushedListener, IBoosterListener
{
    private readonly ITable _table;
    private readonly INoMoveMessage _noMoveMessage;

    public NoMoveCondition(ITable table, INoMoveMessage noMoveMessage)
    {
        _table = table;
        _noMoveMessage = noMoveMessage;
    }

    public void OnGameStart(GameStartSignal signal) => Check();

    public void OnPushed(ITube tube) => Check();

    public void OnBoosterApply(EBoosterType boosterType) => _noMoveMessage.Hide();

    public static bool HasMoves(ITable table)
    {
        var tubes = table.Container;
        // By index: a foreach over the list's interface would box its enumerator after every move.
        for (var i = 0; i < tubes.Count; i++)
            if (tubes[i].Container.IsEmpty) return true;
        for (var i = 0; i < tubes.Count; i++)
        {
            var from = tubes[i].Container;
            var colour = from.Peek().Id;
            var run = TubeMoveRules.TopRun(tubes[i]);
            for (var j = 0; j < tubes.Count; j++)
            {
                if (i == j) continue;
                var to = tubes[j].Container;
                if (to.Peek().Id == colour && to.Free >= run) return true;
            }
        }
        return false;
    }

    private void Check()
    {
        if (HasMoves(_table))
            _noMoveMessage.Hide();
        else
            _noMoveMessage.Show();
    }
}
