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
    private readonly HintSearchSettings _settings;
    private TubeSolver _inline;
    private SolverBudget _inlineBudget;
    private CancellationTokenSource? _cancel;
    private Task<SolveResult>? _task;
    private Action<SolveResult>? _onAnswer;

    public BackgroundSolve(HintSearchSettings? settings = null)
    {
        _settings = settings ?? new HintSearchSettings();
        _inlineBudget = _settings.Inline;
        _inline = new TubeSolver(_inlineBudget);
    }

    /// <summary>A question is being worked on in the background.</summary>
    public bool IsBusy => _task != null;

    /// <summary>
    /// Asks for the table (tubes bottom first). <paramref name="onAnswer"/> runs now when the short search
    /// settles it, else from a later <see cref="Poll"/>. With <paramref name="shortest"/> a win is settled
    /// only once its line is proven shortest; without, any win answers (all a "can it still be won" needs).
    /// </summary>
    public void Ask(int[][] tubes, int capacity, Action<SolveResult> onAnswer, bool shortest = true)
    {
        Cancel();
        if (!ReferenceEquals(_inlineBudget, _settings.Inline))
        {
            _inlineBudget = _settings.Inline;
            _inline = new TubeSolver(_inlineBudget);
        }
        var quick = _inline.Solve(tubes, capacity);
        if (quick.Verdict == ESolveVerdict.Unsolvable || (quick.Verdict == ESolveVerdict.Solved && (quick.IsShortest || !shortest)))
        {
            onAnswer(quick);
            return;
        }
        _cancel = new CancellationTokenSource();
        var token = _cancel.Token;
        _onAnswer = onAnswer;
        var budget = shortest ? _settings.Worker : _settings.Worker with { ProofExpansions = 0 };
        // A solver of its own: a cancelled search may still be winding down on another worker.
        _task = Task.Run(() => new TubeSolver(budget).Solve(tubes, capacity, token), token);
    }

    /// <summary>Hands over the answer once the worker has it; call once a frame.</summary>
    public void Poll()
    {
        if (_task is not { IsCompleted: true } task) return;
        var onAnswer = _onAnswer;
        Forget();
        // A search that failed settles nothing: its asker hears so rather than waiting for ever.
        onAnswer?.Invoke(task.IsCompletedSuccessfully ? task.Result : new SolveResult(ESolveVerdict.Unknown, [], false, 0));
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
