using System.Diagnostics;
using Platform.Logging;

namespace Platform.Services;

/// <summary>
/// Opens allowed addresses with <c>xdg-open</c>, the address passed as the one argument (never
/// through a shell). Refused addresses are logged and not opened. <c>xdg-open</c> says only after a
/// moment whether anything took the address: a non-zero exit raises <see cref="OpenFailed"/>.
/// </summary>
public sealed class XdgUrlOpener : IUrlOpener
{
    private readonly ILog _log;
    private readonly Func<ProcessStartInfo, Action<int>, bool> _start;

    public XdgUrlOpener(ILog log) : this(log, StartProcess) { }

    /// <param name="log">Where refusals and failures are reported.</param>
    /// <param name="start">Starts the process and calls back with its exit code; replaced in tests.</param>
    public XdgUrlOpener(ILog log, Func<ProcessStartInfo, Action<int>, bool> start)
    {
        _log = log;
        _start = start;
    }

    public event Action<string>? OpenFailed;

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
            return _start(info, code =>
            {
                if (code == 0) return;
                _log.Error($"Nothing could open '{uri.AbsoluteUri}' (xdg-open ended with {code}).");
                OpenFailed?.Invoke(url);
            });
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            _log.Error($"Could not open '{uri.AbsoluteUri}': {e.Message}");
            return false;
        }
    }

    private static bool StartProcess(ProcessStartInfo info, Action<int> exited)
    {
        var process = Process.Start(info);
        if (process == null) return false;
        process.EnableRaisingEvents = true;
        process.Exited += (_, _) =>
        {
            var code = process.ExitCode;
            process.Dispose();
            exited(code);
        };
        return true;
    }
}
