using Game.Common.Translate;
using Platform.Services;

namespace Game.Core.UI.Message;

/// <summary>
/// Tells the player that nothing could open an address, shows it (a mail address as the address alone) and
/// copies it to the clipboard on the first button, so it can be opened by hand.
/// </summary>
public sealed class OpenLinkMessageAction : IMessageAction, IOpenLinkMessageAction
{
    private readonly ITranslator _translator;
    private readonly IClipboard _clipboard;

    public OpenLinkMessageAction(ITranslator translator, IClipboard clipboard)
    {
        _translator = translator;
        _clipboard = clipboard;
    }

    public string Url { get; set; } = "";

    /// <summary>What the player reads and copies: a mail address without its "mailto:" and subject.</summary>
    public string Address
    {
        get
        {
            if (!Url.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase)) return Url;
            var address = Url["mailto:".Length..];
            var query = address.IndexOf('?', StringComparison.Ordinal);
            return query < 0 ? address : address[..query];
        }
    }

    public string Title => _translator.Get("Link.Title");
    public string Message => _translator.Get("Link.Message", Address);
    public EMessageType MessageType => EMessageType.OpenLink;
    public EMessageBoxButtons MessageBoxButtons => EMessageBoxButtons.CopyClose;
    public EDialogResult PrefferedResult => EDialogResult.Ok;

    public void OnDialogResult(EDialogResult dialogResult)
    {
        if (dialogResult == EDialogResult.Ok) _clipboard.SetText(Address);
    }
}
