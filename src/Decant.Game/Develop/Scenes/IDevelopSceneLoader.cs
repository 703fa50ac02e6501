namespace Develop.Scenes;

/// <summary>Opens a gameplay scene by name, saving and closing the open one first.</summary>
public interface IDevelopSceneLoader
{
    /// <summary>The name of the scene open now.</summary>
    string Current { get; }

    void Load(string sceneName);
}
