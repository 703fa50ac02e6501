using Game.Core.UI.Message;
using Platform.Logging;

namespace Game.Installers.StandIns;

/// <summary>Until the message dialog comes, a question is only written to the log; nothing is answered for the player.</summary>
public sealed class StandInMessages : IMessageController
{
    private readonly ILog _log;

    public StandInMessages(ILog log) => _log = log;

    public void Show(EMessageType messageType) => _log.Info($"Message {messageType} asked for; the dialog is not built yet.");
}
