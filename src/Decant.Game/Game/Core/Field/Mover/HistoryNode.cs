using Game.Core.Field.Tubes;

namespace Game.Core.Field.Mover;

/// <summary>One recorded ball move: <paramref name="Count"/> balls went from <paramref name="From"/> to <paramref name="To"/>.</summary>
public readonly record struct HistoryNode(ITube From, ITube To, int Count);
