/*
 * Receives a loaded scene together with the mode it was loaded in.
 */
using Platform.Scenes;

namespace Engine.Mediators;

public interface ISceneLoadedListener
{
    void OnSceneLoaded(Scene scene, LoadSceneMode mode);
}
