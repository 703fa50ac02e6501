/*
 * Contract for a machine that holds its own current state, started and then switched by state
 * type.
 */
namespace Engine.TemplateFSM;

public interface IFsmController<TStateType> where TStateType : struct, Enum
{
    IState<TStateType> CurrentState { get; }
    void Start(TStateType stateType);
    void Switch(TStateType stateType);
}
