/*
 * Opens the shared dialog for a message type by joining the action lookup, the dialog's contents
 * and the window display.
 */
using Game.Common.UI;

namespace Game.Core.UI.Message;

/// <summary>Shows the shared dialog with the action of a message type.</summary>
public sealed class MessageController : IMessageController
{
    private readonly IUiController _uiController;
    private readonly IMessageWindow _messageWindow;
    private readonly IMessageActionDatabase _database;

    public MessageController(IUiController uiController, IMessageWindow messageWindow, IMessageActionDatabase database)
    {
        _uiController = uiController;
        _messageWindow = messageWindow;
        _database = database;
    }

    public void Show(EMessageType messageType)
    {
        // Filled before it is shown, so the window opens with this action's texts; a type without
        // an action throws before anything changes.
        _messageWindow.SetAction(_database.Get(messageType));
        _uiController.Show(EWindowType.Message);
    }
}
