/*
 * Selects which IMessageAction fills the shared dialog and hears its answer.
 */
namespace Game.Core.UI.Message;

public enum EMessageType
{
    NotEnoughCoins = 0,
    ConfirmLevel = 1,
    ConfirmQuit = 2,
    StoredDataRepaired = 3,
    OpenLink = 4,
}
