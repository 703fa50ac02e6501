using Engine.CoroutineManager;
using Game.Common.Data;
using Game.Common.UI;

namespace Game.Core.UI.Message;

/// <summary>
/// Shows the notice of a repaired or reset save once, the first time the play screen is on top (so that it
/// is not lost under the first level's own windows), and only once in the whole run.
/// </summary>
public sealed class StoredDataNoticeHandler : IWindowSwitchListener
{
    private readonly IStoredDataNotice _notice;
    private readonly IStoredDataMessageAction _action;
    private readonly IMessageController _messageController;
    private readonly IWindowsStack _windowsStack;
    private readonly ICoroutineManager _coroutines;
    private readonly Action _tryShow;
    private bool _waiting;

    public StoredDataNoticeHandler(IStoredDataNotice notice, IStoredDataMessageAction action, IMessageController messageController,
        IWindowsStack windowsStack, ICoroutineManager coroutines)
    {
        _notice = notice;
        _action = action;
        _messageController = messageController;
        _windowsStack = windowsStack;
        _coroutines = coroutines;
        _tryShow = TryShow;
    }

    public void OnWindowSwitch(EWindowType windowFrom, EWindowType windowTo)
    {
        if (windowTo != EWindowType.Gameplay || _waiting || !_notice.HasNews) return;
        // Not inside the switch itself: the window system is still settling the stack.
        _waiting = true;
        _coroutines.StartOnNextFrame(_tryShow);
    }

    private void TryShow()
    {
        _waiting = false;
        if (_windowsStack.Peek()?.Type != EWindowType.Gameplay) return;
        var (damage, copyPath) = _notice.Take();
        if (damage == EStoredDataDamage.None) return;
        _action.Tell(damage, copyPath);
        _messageController.Show(EMessageType.StoredDataRepaired);
    }
}
