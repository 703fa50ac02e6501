namespace Engine.TemplateFSM;

/// <summary>A state of a context machine. It is shared by every run, so it keeps no run data of its own.</summary>
public interface IFsmState<T, in TContext> where T : struct, Enum
{
    T Id { get; }
    void Enter(TContext context);
    void Exit(TContext context);

    /// <summary>Returns the state to be in after this update: <see cref="Id"/> to stay.</summary>
    T Update(TContext context, float deltaTime);
}
