namespace Game.Core.UI.Message;

public interface IMessageWindow
{
    /// <summary>Fills the dialog with the action's texts and buttons; the answer goes to the action.</summary>
    void SetAction(IMessageAction messageAction);
}
