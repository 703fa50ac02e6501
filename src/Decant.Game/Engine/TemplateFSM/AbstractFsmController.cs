using Platform.Logging;

namespace Engine.TemplateFSM;

/// <summary>
/// A conventional single-run machine. It has no update of its own: the owner calls
/// <see cref="IState{TStateType}.OnUpdate"/> of <see cref="CurrentState"/>.
/// </summary>
public abstract class AbstractFsmController<TStateType> : IFsmController<TStateType> where TStateType : struct, Enum
{
    protected readonly Dictionary<TStateType, IState<TStateType>> _states = new();
    protected TStateType _currentStateType;
    private readonly ILog _log;

    protected AbstractFsmController(ILog log) => _log = log;

    public IState<TStateType> CurrentState => StateOf(_currentStateType);

    /// <summary>Adds a state; a second state under the same type is an error.</summary>
    protected void AddState(TStateType stateType, IState<TStateType> state) => _states.Add(stateType, state);

    /// <summary>Enters the state with the default type (numbered 0) as the past state, whatever the start state is.</summary>
    public void Start(TStateType stateType)
    {
        var state = StateOf(stateType);
        _currentStateType = stateType;
        state.OnEnter(default);
    }

    /// <summary>Switching to the current state still runs its exit and enter.</summary>
    public void Switch(TStateType stateType)
    {
        // Look the new state up first, so an unknown type leaves the machine in its current state.
        var next = StateOf(stateType);
        var current = CurrentState;
        var previous = _currentStateType;
        _log.Info($"Change state FSM '{previous}' --> '{stateType}'");
        current.OnExit(stateType);
        next.OnEnter(previous);
        _currentStateType = stateType;
    }

    private IState<TStateType> StateOf(TStateType stateType) =>
        _states.TryGetValue(stateType, out var state)
            ? state
            : throw new KeyNotFoundException($"{GetType().Name} has no state '{stateType}'.");
}
