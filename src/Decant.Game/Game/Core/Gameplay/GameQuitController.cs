using Engine.CoroutineManager;
using Engine.Input;
using Game.Common.UI;
using Game.Core.UI.Message;

namespace Game.Core.Gameplay;

/// <summary>
/// The back key on the play screen asks whether to quit. The check waits a frame so that a window which
/// closes itself on the same key has left the stack first.
/// </summary>
public sealed class GameQuitController : IInputEscapeListener
{
    private readonly ICoroutineManager _coroutineManager;
    private readonly IWindowsStack _windowsStack;
    private readonly IMessageController _messageController;

    public GameQuitController(ICoroutineManager coroutineManager, IWindowsStack windowsStack, IMessageController messageController)
    {
        _coroutineManager = coroutineManager;
        _windowsStack = windowsStack;
        _messageController = messageController;
    }

    public void OnEscape() => _coroutineManager.StartOnNextFrame(CheckQuit);

    private void CheckQuit()
    {
        if (_windowsStack.Count > 0 && _windowsStack.Peek()?.Type == EWindowType.Gameplay)
            _messageController.Show(EMessageType.ConfirmQuit);
    }
}
