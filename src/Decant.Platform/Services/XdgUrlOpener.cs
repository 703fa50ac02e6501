using System.Diagnostics;
using Platform.Logging;

namespace Platform.Services;

/// <summary>
/// Opens allowed addresses with <c>xdg-open</c>, the address passed as the one argument (never
/// through a shell). Refused addresses are logged and not opened.
/// </summary>
public sealed class XdgUrlOpener : IUrlOpener
{
    private readonly ILog _log;
    private readonly Func<ProcessStartInfo, bool> _start;

    public XdgUrlOpener(ILog log) : this(log, StartProcess) { }

    /// <param name="log">Where refusals and failures are reported.</param>
    /// <param name="start">Starts the process; replaced in tests.</param>
    public XdgUrlOpener(ILog log, Func<ProcessStartInfo, bool> start)
    {
        _log = log;
        _start = start;
    }

    public bool Open(string url)
    {
        if (!UrlPolicy.IsAllowed(url, out var uri))
        {
            _log.Error($"Refused to open the address '{url}': only http, https and mailto addresses are opened.");
            return false;
        }
        var info = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(uri!.AbsoluteUri);
        try
        {
            return _start(info);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            _log.Error($"Could not open '{uri.AbsoluteUri}': {e.Message}");
            return false;
        }
    }

    private static bool StartProcess(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
        return process != null;
    }
}
