using Platform.Scenes;

namespace Develop.Scenes;

/// <summary>
/// Stand-in until the game has its own scene switch: opens the scene through the scene manager, which
/// saves and disposes the open scene's services before it builds the new one.
/// </summary>
public sealed class SceneManagerLoader : IDevelopSceneLoader
{
    private readonly SceneManager _scenes;
    private readonly World _world;

    public SceneManagerLoader(SceneManager scenes, World world)
    {
        _scenes = scenes;
        _world = world;
    }

    // The world names the scene as soon as its building begins; the manager only once it is built.
    public string Current => _world.SceneName;

    public void Load(string sceneName) => _scenes.Load(sceneName);
}
