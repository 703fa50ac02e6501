using Engine.Input;
using Game.Common.UI;
using Game.Core.Gameplay;

namespace Game.Installers.StandIns;

/// <summary>
/// Stand-in until the game-over window lands: once the won level's window would be up, a tap anywhere
/// closes it and starts the next level, so that levels can be played one after another. It acts on the
/// release, after the tap has reached the won table, so the tap cannot fall on a tube of the new level.
/// </summary>
public sealed class TapToContinueGameOver : IInputPointerUpListener
{
    private readonly IWindowsStack _windowsStack;
    private readonly IUiController _uiController;
    private readonly IGameplayStart _gameplayStart;

    public TapToContinueGameOver(IWindowsStack windowsStack, IUiController uiController, IGameplayStart gameplayStart)
    {
        _windowsStack = windowsStack;
        _uiController = uiController;
        _gameplayStart = gameplayStart;
    }

    public void OnPointerUp()
    {
        if (_windowsStack.Peek()?.Type != EWindowType.GameOver) return;
        _uiController.Hide(EWindowType.GameOver);
        _gameplayStart.Start();
    }
}
