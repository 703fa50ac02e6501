using Platform.Nodes;

namespace Game.Core.Fx.Confetti;

/// <summary>The scraps of every burst, reused from show to show; the pool grows on demand and never shrinks.</summary>
public sealed class ConfettiPiecePool
{
    private readonly Stack<ConfettiPiece> _free = new();
    private readonly Node _parent;

    public ConfettiPiecePool(Node parent) => _parent = parent;

    /// <summary>Pieces made so far.</summary>
    public int Count { get; private set; }

    public int FreeCount => _free.Count;

    public ConfettiPiece Get()
    {
        if (!_free.TryPop(out var piece))
        {
            piece = new ConfettiPiece(_parent);
            Count++;
        }
        piece.Node.SetActive(true);
        return piece;
    }

    public void Put(ConfettiPiece piece)
    {
        piece.Node.SetActive(false);
        _free.Push(piece);
    }
}
