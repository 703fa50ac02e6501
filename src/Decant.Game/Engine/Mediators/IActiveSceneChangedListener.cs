/*
 * Receives the outgoing and incoming scene when the active scene changes.
 */
using Platform.Scenes;

namespace Engine.Mediators;

public interface IActiveSceneChangedListener
{
    void OnActiveSceneChanged(Scene previous, Scene next);
}
