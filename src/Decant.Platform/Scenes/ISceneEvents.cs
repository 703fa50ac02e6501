namespace Platform.Scenes;

/// <summary>The scene manager's notifications.</summary>
public interface ISceneEvents
{
    /// <summary>Raised after a scene's services are built and initialised.</summary>
    event Action<Scene, LoadSceneMode>? SceneLoaded;

    /// <summary>Raised after a scene's services were disposed and its objects destroyed.</summary>
    event Action<Scene>? SceneUnloaded;

    /// <summary>Raised with the previous and the new active scene.</summary>
    event Action<Scene, Scene>? ActiveSceneChanged;
}
