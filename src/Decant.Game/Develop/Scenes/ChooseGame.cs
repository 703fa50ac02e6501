using Platform.Nodes;
using Platform.Ui;

namespace Develop.Scenes;

/// <summary>
/// The scene chooser of the development console: one button opens <c>Balls</c>, the other <c>Water</c>.
/// The button of the scene already open is greyed, since choosing it would change nothing.
/// </summary>
public sealed class ChooseGame : Component
{
    public const string BallsScene = "Balls";
    public const string WaterScene = "Water";

    private Button _balls = null!;
    private Button _water = null!;
    private IDevelopSceneLoader? _loader;

    public Button BallsButton => _balls;
    public Button WaterButton => _water;

    public void SetButtons(Button balls, Button water)
    {
        _balls = balls;
        _water = water;
    }

    /// <summary>Connects the buttons to <paramref name="loader"/>; the scene open now is <paramref name="current"/>.</summary>
    public void Listen(IDevelopSceneLoader loader, string current)
    {
        Unlisten();
        _loader = loader;
        _balls.Interactable = current != BallsScene;
        _water.Interactable = current != WaterScene;
        _balls.Clicked += Balls;
        _water.Clicked += Water;
    }

    public void Unlisten()
    {
        if (_balls == null) return;
        _balls.Clicked -= Balls;
        _water.Clicked -= Water;
        _loader = null;
    }

    public void Balls() => _loader?.Load(BallsScene);

    public void Water() => _loader?.Load(WaterScene);
}
