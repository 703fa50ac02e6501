namespace Engine.TemplateFSM;

/// <summary>
/// A machine whose runs each carry their own context, so one set of states drives any number of runs.
/// At most one transition happens per update.
/// </summary>
public abstract class AFsm<T, TState, TContext> : IFsm<T, TContext>, IDisposable
    where T : struct, Enum
    where TState : IFsmState<T, TContext>
    where TContext : IFsmContext<T>
{
    protected readonly Dictionary<T, TState> _states = new();

    /// <summary>A later state with the same id replaces an earlier one.</summary>
    protected AFsm(IEnumerable<TState> states)
    {
        foreach (var state in states) _states[state.Id] = state;
    }

    public void Initialize(TContext context, T state)
    {
        var entered = StateOf(state);
        context.CurrentState = state;
        entered.Enter(context);
    }

    public virtual void Update(TContext context, float deltaTime)
    {
        var current = StateOf(context.CurrentState);
        var next = current.Update(context, deltaTime);
        if (EqualityComparer<T>.Default.Equals(next, current.Id)) return;
        // Look the next state up before leaving this one, so an unknown id leaves the run where it was.
        var entered = StateOf(next);
        current.Exit(context);
        context.CurrentState = next;
        entered.Enter(context);
    }

    public void Dispose()
    {
        _states.Clear();
        GC.SuppressFinalize(this);
    }

    protected TState StateOf(T id) =>
        _states.TryGetValue(id, out var state)
            ? state
            : throw new KeyNotFoundException($"{GetType().Name} has no state '{id}'.");
}
