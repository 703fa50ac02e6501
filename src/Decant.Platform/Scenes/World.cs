using Platform.Nodes;
using Platform.Ui;

namespace Platform.Scenes;

/// <summary>
/// The roots of everything the host updates and draws: the project root, which lives for the whole
/// run, and the root of the current scene, which is destroyed (with its routines) when the scene ends.
/// </summary>
public sealed class World
{
    public World()
    {
        ProjectRoot = new Node("Project");
        SceneRoot = new Node("Scene");
    }

    public Node ProjectRoot { get; }

    /// <summary>The camera whose background colour clears every frame.</summary>
    public Camera Camera { get; } = new();
    public Node SceneRoot { get; private set; }
    public string SceneName { get; private set; } = "";

    /// <summary>Raised after a control was pressed and released on itself (a tap that did something), so the game can answer every tap with one sound.</summary>
    public event Action<Selectable>? Tapped;

    internal void NotifyTapped(Selectable selectable) => Tapped?.Invoke(selectable);

    /// <summary>
    /// Clicks <paramref name="button"/> as a tap on it would (a key standing in for the pointer): the button
    /// hears it and so does every tap listener. A button that is not interactable hears nothing.
    /// </summary>
    public void Tap(Button button)
    {
        if (!button.Interactable) return;
        button.Click();
        NotifyTapped(button);
    }

    /// <summary>Destroys the current scene's objects and starts an empty scene root.</summary>
    public void BeginScene(string name)
    {
        SceneRoot.Destroy();
        SceneRoot = new Node(name);
        SceneName = name;
    }
}
