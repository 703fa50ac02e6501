/*
 * Lets a scene service act when the application quits.
 */
namespace Engine.Mediators;

public interface IApplicationQuitListener
{
    void OnApplicationQuit();
}
