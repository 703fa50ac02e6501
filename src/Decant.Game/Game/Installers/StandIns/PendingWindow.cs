using Engine.CoroutineManager;
using Game.Common.UI;
using Platform.Logging;

namespace Game.Installers.StandIns;

/// <summary>
/// Stand-in for a window that a later part of the game builds (the menu, the levels): its button is
/// there, and pressing it opens nothing visible; the window closes again at once and says so in the log.
/// </summary>
public abstract class PendingWindow : WindowController
{
    private readonly ILog _log;
    private readonly ICoroutineManager _coroutineManager;

    protected PendingWindow(ILog log, ICoroutineManager coroutineManager, string name)
        : base(PendingWindowView.CreateTemplate(name).Instantiate().GetComponent<PendingWindowView>()!)
    {
        _log = log;
        _coroutineManager = coroutineManager;
    }

    // Closed on the next frame: closing inside the open would announce the switches out of order.
    protected override void OnOpenned()
    {
        _log.Info($"The {Type} window is not built yet.");
        _coroutineManager.StartOnNextFrame(() => _windowListen?.Back(this));
    }
}
