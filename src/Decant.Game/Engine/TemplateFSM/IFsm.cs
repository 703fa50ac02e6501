/*
 * Contract for a state machine whose run data lives in the context passed to each call.
 */
namespace Engine.TemplateFSM;

public interface IFsm<T, in TContext> where T : struct, Enum
{
    void Initialize(TContext context, T state);
    void Update(TContext context, float deltaTime);
}
