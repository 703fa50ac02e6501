using Game.Core.Field.Mover.WaterTransfer;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;

namespace Game.Core.Field.Mover;

/// <summary>
/// The water mode's mover: a move is a pour, recorded the moment it starts, and an undo pours exactly the
/// portions it moved back the other way. Whether the source was lifted makes no difference to a pour.
/// </summary>
public sealed class WatersMoverController : ITilesMover, IGameStartListener
{
    private readonly Stack<TransferNode> _history = new();
    private readonly IWaterTransferAnimator _animator;

    public WatersMoverController(IWaterTransferAnimator animator) => _animator = animator;

    /// <summary>Only once the newest pour, and every pour sharing one of its tubes, is over: its count is final then.</summary>
    public bool IsCanUndo => _history.Count > 0 && !_animator.Contain(_history.Peek());

    public void MoveSelectTiles(ITube source, ITube target) => Move(source, target);

    public void MoveUnselectTiles(ITube source, ITube target) => Move(source, target);

    public void MoveQuick(ITube source, ITube target)
    {
        var tile = source.Container.Pop();
        target.Container.Push(tile);
        tile.Attach(target.TilesParent, keepWorldPosition: true);
        tile.Position = target.PeekPosition;
    }

    public void Undo()
    {
        if (!IsCanUndo) return;
        var node = _history.Pop();
        node.Reverse();
        _animator.Play(node);
    }

    public void OnGameStart(GameStartSignal signal)
    {
        _history.Clear();
        _animator.Stop();
    }

    private void Move(ITube source, ITube target)
    {
        var node = new TransferNode(source, target);
        _animator.Play(node);
        _history.Push(node);
    }
}
