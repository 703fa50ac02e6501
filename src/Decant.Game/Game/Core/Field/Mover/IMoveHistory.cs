using Game.Core.Field.Tubes;

namespace Game.Core.Field.Mover;

public interface IMoveHistory
{
    int Count { get; }
    void Add(ITube from, ITube to, int count);

    /// <summary>Removes and returns the newest record.</summary>
    HistoryNode Get();
}
