namespace Game.Core.UI.Message;

/// <summary>What the shared dialog says for one message type, which answers it offers and what an answer does.</summary>
public interface IMessageAction
{
    string Title { get; }
    string Message { get; }
    EMessageType MessageType { get; }
    EMessageBoxButtons MessageBoxButtons { get; }

    /// <summary>The answer whose button is highlighted.</summary>
    EDialogResult PrefferedResult { get; }

    void OnDialogResult(EDialogResult dialogResult);
}
