using Game.Core.Field.Tubes;
using Game.Core.Gameplay;

namespace Game.Core.Field.Mover;

/// <summary>The ball moves of the running level, newest on top; a new level starts with none.</summary>
public sealed class MoveHistory : IMoveHistory, IGameStartListener
{
    private readonly Stack<HistoryNode> _history = new();

    public int Count => _history.Count;

    public void Add(ITube from, ITube to, int count) => _history.Push(new HistoryNode(from, to, count));

    public HistoryNode Get() => _history.Pop();

    public void OnGameStart(GameStartSignal signal) => _history.Clear();
}
