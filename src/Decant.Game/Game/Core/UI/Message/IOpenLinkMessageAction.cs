namespace Game.Core.UI.Message;

/// <summary>The address the open-link message is about; the link opener sets it before showing the message.</summary>
public interface IOpenLinkMessageAction
{
    string Url { get; set; }
}
