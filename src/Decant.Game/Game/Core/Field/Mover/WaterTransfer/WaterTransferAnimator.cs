using Engine.Mediators;
using Game.Core.Field.Tubes;

namespace Game.Core.Field.Mover.WaterTransfer;

/// <summary>
/// Runs every pour once a frame, each as its own context of the one machine. A pour announces its end as a
/// pushed tube; the run is removed at the start of the next frame, never while the list is being walked.
/// </summary>
public sealed class WaterTransferAnimator : IWaterTransferAnimator, IUpdatable, ITubePushedListener
{
    private readonly IWaterTransferFsm _fsm;
    private readonly List<WaterTransferContext> _contexts = new();
    private readonly List<ITube> _pushed = new();

    public WaterTransferAnimator(IWaterTransferFsm fsm) => _fsm = fsm;

    /// <summary>Pours running (for tests and diagnostics).</summary>
    public int Count => _contexts.Count;

    public IReadOnlyList<WaterTransferContext> Contexts => _contexts;

    public void Play(TransferNode transferNode)
    {
        var context = new WaterTransferContext(transferNode);
        _fsm.Initialize(context, EWaterTransferState.Convergence);
        _contexts.Add(context);
    }

    public void Stop()
    {
        foreach (var context in _contexts)
            _fsm.Stop(context);
        _contexts.Clear();
        // A pour announced just before the stop must not remove a pour of the next level.
        _pushed.Clear();
    }

    public bool Contain(TransferNode transferNode) => Contain(transferNode.From) || Contain(transferNode.To);

    public bool Contain(ITube tube)
    {
        foreach (var context in _contexts)
        {
            var node = context.TransferNode;
            if (ReferenceEquals(node.From, tube) || ReferenceEquals(node.To, tube)) return true;
        }
        return false;
    }

    public void OnPushed(ITube tube) => _pushed.Add(tube);

    public void Update(float deltaTime)
    {
        if (_contexts.Count == 0)
        {
            _pushed.Clear();
            return;
        }
        foreach (var tube in _pushed)
            RemoveFirstInto(tube);
        _pushed.Clear();
        // By index: a listener of a finishing pour may start or stop pours while the list is walked.
        for (var i = 0; i < _contexts.Count; i++)
            _fsm.Update(_contexts[i], deltaTime);
    }

    private void RemoveFirstInto(ITube tube)
    {
        for (var i = 0; i < _contexts.Count; i++)
        {
            if (!ReferenceEquals(_contexts[i].TransferNode.To, tube)) continue;
            _contexts.RemoveAt(i);
            return;
        }
    }
}
