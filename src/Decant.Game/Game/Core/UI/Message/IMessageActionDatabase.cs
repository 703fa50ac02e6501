/*
 * Finds the action that MessageController hands to the dialog.
 */
namespace Game.Core.UI.Message;

public interface IMessageActionDatabase
{
    IMessageAction Get(EMessageType messageType);
}
