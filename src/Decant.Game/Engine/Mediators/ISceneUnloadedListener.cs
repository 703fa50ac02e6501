/*
 * Receives the scene that was unloaded, for cleanup tied to it.
 */
using Platform.Scenes;

namespace Engine.Mediators;

public interface ISceneUnloadedListener
{
    void OnSceneUnloaded(Scene scene);
}
