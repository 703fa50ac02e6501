using Engine.Mediators;
using Game.Core.UI.Message;
using Platform.Hosting;
using Platform.Services;

namespace Game.Common.Links;

/// <summary>
/// Hands addresses to the platform's opener. A refusal, or a handler that gives up a moment later (no browser,
/// no mail program), shows the open-link message with the address and a button that copies it.
/// </summary>
public sealed class LinkOpener : ILinkOpener, IInitializable, IDisposable
{
    private readonly IUrlOpener _urlOpener;
    private readonly IMainThread _mainThread;
    private readonly IMessageController _messages;
    private readonly IOpenLinkMessageAction _openLink;
    private readonly Action<string> _onFailed;

    public LinkOpener(IUrlOpener urlOpener, IMainThread mainThread, IMessageController messages, IOpenLinkMessageAction openLink)
    {
        _urlOpener = urlOpener;
        _mainThread = mainThread;
        _messages = messages;
        _openLink = openLink;
        // The handler's answer comes on another thread: the message is shown in a frame.
        _onFailed = url => _mainThread.Post(() => Tell(url));
    }

    public void Initialize() => _urlOpener.OpenFailed += _onFailed;

    public void Dispose() => _urlOpener.OpenFailed -= _onFailed;

    public void Open(string url)
    {
        if (!_urlOpener.Open(url)) Tell(url);
    }

    private void Tell(string url)
    {
        _openLink.Url = url;
        _messages.Show(EMessageType.OpenLink);
    }
}
