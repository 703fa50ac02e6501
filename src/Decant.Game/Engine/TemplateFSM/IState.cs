namespace Engine.TemplateFSM;

/// <summary>A state of a single-run machine, told the neighbouring state on enter and exit.</summary>
public interface IState<TStateType> where TStateType : struct, Enum
{
    TStateType StateType { get; }
    void OnEnter(TStateType pastState);
    void OnUpdate(float deltaTime);
    void OnExit(TStateType nextState);
}
