using System.Numerics;
using Platform.Hosting;
using Platform.Rendering;

namespace Platform.Services;

/// <summary>The window of the host; on the desktop the safe area is the whole window.</summary>
public sealed class HostScreen : IScreen
{
    private readonly GameHost _host;

    public HostScreen(GameHost host) => _host = host;

    public Vector2 Size => _host.ScreenSize;

    public RectangleF SafeArea => new(0, 0, Size.X, Size.Y);
}
