/*
 * Fills the Levels window's place with an empty window that the base logs and closes on the next
 * frame.
 */
using Engine.CoroutineManager;
using Game.Common.UI;
using Platform.Logging;

namespace Game.Installers.StandIns;

public sealed class PendingLevelsWindow : PendingWindow
{
    public PendingLevelsWindow(ILog log, ICoroutineManager coroutineManager) : base(log, coroutineManager, "PendingLevelsWindowView")
    {
    }

    public override EWindowType Type => EWindowType.Levels;
}
