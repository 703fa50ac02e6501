namespace Game.Core.UI.Message;

/// <summary>Shows the shared dialog with the question or notice of one message type.</summary>
public interface IMessageController
{
    void Show(EMessageType messageType);
}
