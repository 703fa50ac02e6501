using Platform.Logging;

namespace Platform.Services;

/// <summary>Opens nothing: keeps the allowed addresses it was asked to open (headless runs, tests).</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly ILog _log;

    public RecordingUrlOpener(ILog log) => _log = log;

    public List<string> Opened { get; } = new();

    public event Action<string>? OpenFailed;

    /// <summary>As when the handler gave up on an address it had taken.</summary>
    public void Fail(string url) => OpenFailed?.Invoke(url);

    public bool Open(string url)
    {
        if (!UrlPolicy.IsAllowed(url, out var uri))
        {
            _log.Error($"Refused to open the address '{url}': only http, https and mailto addresses are opened.");
            return false;
        }
        Opened.Add(uri!.AbsoluteUri);
        return true;
    }
}
