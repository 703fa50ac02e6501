using Platform.Hosting;

namespace Platform.Services;

/// <summary>Asks the host to stop; the app ends its loop and sends the quit notification.</summary>
public sealed class HostApplicationQuit : IApplicationQuit
{
    private readonly GameHost _host;

    public HostApplicationQuit(GameHost host) => _host = host;

    public void Quit() => _host.RequestQuit();
}
