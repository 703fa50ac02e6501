using Game.Core.Hints;
using Platform.Logging;

namespace Game.Installers.StandIns;

/// <summary>Stand-in until the no-move hint lands: it notes in the log when no useful move is left.</summary>
public sealed class LoggedNoMoveMessage : INoMoveMessage
{
    private readonly ILog _log;

    public LoggedNoMoveMessage(ILog log) => _log = log;

    public bool IsShown { get; private set; }

    public void Show()
    {
        if (IsShown) return;
        IsShown = true;
        _log.Info("No useful move is left.");
    }

    public void Hide() => IsShown = false;
}
