using Game.Core.Solver;

namespace Game.Core.Hints.MoveHint;

/// <summary>
/// Asks the solver about a table without ever holding up a frame: a short search runs at once, and a
/// table it cannot settle in that time goes to a worker thread, whose answer the owner collects in a
/// later frame with <see cref="Poll"/>. A newer question cancels an older one; only the newest is answered,
/// always on the thread that polls.
/// </summary>
public sealed class BackgroundSolve : IDisposable
{
    // About half a millisecond of search: most tables are settled within it.
    private static readonly SolverBudget InlineBudget = new(ProofExpansions: 500, SearchExpansions: 0);

    // In the game a worker search stops sooner than the solution tool's: it keeps its memory in bounds.
    private static readonly SolverBudget WorkerBudget = new(ProofExpansions: 8_000, SearchExpansions: 150_000);

    private readonly TubeSolver _inline = new(InlineBudget);
    private CancellationTokenSource? _cancel;
    private Task<SolveResult>? _task;
    private Action<SolveResult>? _onAnswer;

    /// <summary>A question is being worked on in the background.</summary>
    public bool IsBusy => _task != null;

    /// <summary>
    /// Asks for the table (tubes bottom first). <paramref name="onAnswer"/> runs now when the short search
    /// settles it, else from a later <see cref="Poll"/>.
    /// </summary>
    public void Ask(int[][] tubes, int capacity, Action<SolveResult> onAnswer)
    {
        Cancel();
        var quick = _inline.Solve(tubes, capacity);
        if (quick.Verdict == ESolveVerdict.Unsolvable || (quick.Verdict == ESolveVerdict.Solved && quick.IsShortest))
        {
            onAnswer(quick);
            return;
        }
        _cancel = new CancellationTokenSource();
        var token = _cancel.Token;
        _onAnswer = onAnswer;
        // A solver of its own: a cancelled search may still be winding down on another worker.
        _task = Task.Run(() => new TubeSolver(WorkerBudget).Solve(tubes, capacity, token), token);
    }

    /// <summary>Hands over the answer once the worker has it; call once a frame.</summary>
    public void Poll()
    {
        if (_task is not { IsCompleted: true } task) return;
        var onAnswer = _onAnswer;
        Forget();
        if (task.IsCompletedSuccessfully) onAnswer?.Invoke(task.Result);
    }

    /// <summary>Drops the question being worked on; its answer never comes.</summary>
    public void Cancel()
    {
        _cancel?.Cancel();
        Forget();
    }

    public void Dispose() => Cancel();

    private void Forget()
    {
        _cancel?.Dispose();
        _cancel = null;
        _task = null;
        _onAnswer = null;
    }
}
