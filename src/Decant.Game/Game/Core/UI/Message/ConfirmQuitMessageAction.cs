/*
 * Supplies the quit question: MessageActionDatabase files it under its MessageType, and
 * MessageWindow reads its texts and buttons, then passes it the answer.
 */
using Game.Common.Translate;
using Platform.Services;

namespace Game.Core.UI.Message;

/// <summary>Asks before quitting; "Yes" quits the way closing the window does, so the game saves first.</summary>
public sealed class ConfirmQuitMessageAction : IMessageAction
{
    private readonly ITranslator _translator;
    private readonly IApplicationQuit _applicationQuit;

    public ConfirmQuitMessageAction(ITranslator translator, IApplicationQuit applicationQuit)
    {
        _translator = translator;
        _applicationQuit = applicationQuit;
    }

    public string Title => _translator.Get("ConfirmQuit.Title");
    public string Message => _translator.Get("ConfirmQuit.Message");
    public EMessageType MessageType => EMessageType.ConfirmQuit;
    public EMessageBoxButtons MessageBoxButtons => EMessageBoxButtons.YesNo;
    /// <summary>
    /// Highlights the second button, "No".
    /// </summary>
    public EDialogResult PrefferedResult => EDialogResult.Cancel;

    public void OnDialogResult(EDialogResult dialogResult)
    {
        // "Yes" arrives as Ok because the dialog reports its first button so, whatever the label;
        // "No" and the back key arrive as Cancel and change nothing.
        if (dialogResult == EDialogResult.Ok) _applicationQuit.Quit();
    }
}
