using Game.Core.Field.Tubes;

namespace Game.Core.Field.Mover;

/// <summary>
/// One pour, shared by the water mover's history and the pour animation: the animation raises
/// <see cref="Count"/> after each portion that has passed, and the undo plays the same node reversed.
/// </summary>
public sealed class TransferNode
{
    public TransferNode(ITube from, ITube to)
    {
        From = from;
        To = to;
    }

    public ITube From { get; private set; }
    public ITube To { get; private set; }

    /// <summary>The most portions this pour may move; 0 means no limit.</summary>
    public int Limit { get; set; }

    /// <summary>Portions moved so far.</summary>
    public int Count { get; set; }

    /// <summary>Turns the node into its undo: exactly the portions it moved flow back.</summary>
    public void Reverse()
    {
        (From, To) = (To, From);
        Limit = Count;
        Count = 0;
    }
}
