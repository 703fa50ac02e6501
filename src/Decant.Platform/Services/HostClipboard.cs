using Platform.Hosting;

namespace Platform.Services;

/// <summary>The clipboard of the host's window; a headless host keeps the last text for tests to read.</summary>
public sealed class HostClipboard : IClipboard
{
    private readonly GameHost _host;

    public HostClipboard(GameHost host) => _host = host;

    public bool SetText(string text) => _host.Backend.SetClipboardText(text ?? "");
}
