/*
 * Receives application pause changes; one method covers pausing and resuming.
 */
namespace Engine.Mediators;

public interface IApplicationPauseListener
{
    void OnApplicationPause(bool pauseStatus);
}
