/*
 * Start-up hook that InitializeMediator calls on services in registration order.
 */
namespace Engine.Mediators;

public interface IInitializable
{
    void Initialize();
}
