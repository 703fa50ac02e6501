/*
 * Per-frame hook separate from IUpdatable, so a service can implement either.
 */
namespace Engine.Mediators;

public interface ILateUpdatable
{
    void LateUpdate(float deltaTime);
}
