/*
 * Fills the Menu window's place with an empty window that the base logs and closes on the next
 * frame.
 */
using Engine.CoroutineManager;
using Game.Common.UI;
using Platform.Logging;

namespace Game.Installers.StandIns;

public sealed class PendingMenuWindow : PendingWindow
{
    public PendingMenuWindow(ILog log, ICoroutineManager coroutineManager) : base(log, coroutineManager, "PendingMenuWindowView")
    {
    }

    public override EWindowType Type => EWindowType.Menu;
}
