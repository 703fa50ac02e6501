using Game.Common.Modes;
using Platform.Nodes;
using Platform.Ui;

namespace Develop.Scenes;

/// <summary>
/// The scene chooser of the development console: one button opens <c>Balls</c>, the other <c>Water</c>,
/// through the game's own mode switch (which saves, closes this scene and opens the other behind its
/// curtain). The button of the mode already open is greyed, since choosing it would change nothing.
/// </summary>
public sealed class ChooseGame : Component
{
    private Button _balls = null!;
    private Button _water = null!;
    private IModeSwitchController? _switch;

    public Button BallsButton => _balls;
    public Button WaterButton => _water;

    public void SetButtons(Button balls, Button water)
    {
        _balls = balls;
        _water = water;
    }

    /// <summary>Connects the buttons to the mode switch; the scene open now plays <paramref name="current"/>.</summary>
    public void Listen(IModeSwitchController modeSwitch, EGameMode current)
    {
        Unlisten();
        _switch = modeSwitch;
        _balls.Interactable = current != EGameMode.Balls;
        _water.Interactable = current != EGameMode.Water;
        _balls.Clicked += Balls;
        _water.Clicked += Water;
    }

    public void Unlisten()
    {
        if (_balls == null) return;
        _balls.Clicked -= Balls;
        _water.Clicked -= Water;
        _switch = null;
    }

    public void Balls() => _switch?.Switch(EGameMode.Balls);

    public void Water() => _switch?.Switch(EGameMode.Water);
}
