/*
 * Tracks one session at a time and writes each change, event and error to the outbox as a line
 * carrying the session's id. ResumeSession starts or continues a session, PauseSession marks it
 * paused, and a report made before any session starts one itself. Activation is not required for
 * writing: without a configuration, lines are still kept and the timeout is 10 seconds. One lock
 * covers the state and the appends, so lines go out in the order their times were taken.
 */
using System.Security.Cryptography;
using Platform.Hosting;
using Platform.Logging;

namespace Platform.Analytics;

/// <summary>
/// Our analytics SDK: every event, error and session change becomes one line of the outbox. A session
/// paused for longer than the configured timeout ends; the next resume starts a new one. When the
/// configuration names a collector and the outbox is a folder, batches are also posted there.
/// </summary>
public sealed class AnalyticsSdk : IAnalyticsSdk, IDisposable
{
    private readonly IAnalyticsOutbox _outbox;
    private readonly ILog _log;
    private readonly TimeProvider _clock;
    private readonly Func<FileAnalyticsOutbox, AnalyticsConfig, AnalyticsUploader?> _startUpload;
    private readonly object _gate = new();
    private AnalyticsConfig? _config;
    private AnalyticsUploader? _uploader;
    private string? _session;
    /// <summary>
    /// Set only while the session is paused; null means it is running or that none exists yet.
    /// </summary>
    private DateTimeOffset? _pausedAt;
    private readonly Dictionary<string, object> _sessionInfo;

    /// <param name="version">The build that writes the events, told in every session's start line.</param>
    public AnalyticsSdk(IAnalyticsOutbox outbox, ILog log, TimeProvider? clock = null,
        Func<FileAnalyticsOutbox, AnalyticsConfig, AnalyticsUploader?>? startUpload = null, AppVersion? version = null)
    {
        version ??= AppVersion.Current;
        // Built once and shared by every start line; a missing commit is written as an empty
        // string.
        _sessionInfo = new Dictionary<string, object> { ["version"] = version.Number, ["commit"] = version.Commit ?? "" };
        _outbox = outbox;
        _log = log;
        _clock = clock ?? TimeProvider.System;
        _startUpload = startUpload ?? ((outboxFolder, config) => AnalyticsUploader.Start(outboxFolder, config, log));
    }

    public bool IsActivated => _config != null;

    /// <summary>The current session's id, or null before the first.</summary>
    public string? Session => _session;

    public void Activate(AnalyticsConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        lock (_gate)
        {
            // The first configuration wins whole: a later one with the same key but other settings
            // is ignored silently.
            if (_config != null)
            {
                // Every scene activates again; only a different account is worth a word.
                if (_config.ApiKey != config.ApiKey) _log.Error("analytics: already activated with another key; the first one stays");
                return;
            }
            _config = config;
            if (config.Logs) _log.Info(config.ApiKey.Length == 0 ? "analytics: activated without an API key" : "analytics: activated");
            // Uploading needs files to send, so another kind of outbox stays local even with a
            // collector named. The result may be null when the address is unusable, and later
            // calls allow for that.
            if (config.CollectorUrl.Length > 0 && _outbox is FileAnalyticsOutbox folder) _uploader = _startUpload(folder, config);
        }
    }

    public void ResumeSession()
    {
        lock (_gate)
        {
            var now = _clock.GetUtcNow();
            // A session already running, perhaps started by an early event, is left alone and no
            // line is written.
            if (_session != null && _pausedAt == null) return;
            var timeout = TimeSpan.FromSeconds(_config?.SessionTimeoutSeconds ?? 10);
            // The limit itself still continues the session: with 10 seconds, a resume exactly 10 s
            // after the pause keeps the id, and one after 11 s starts a new session. No line marks
            // the end of the old one.
            if (_session != null && now - _pausedAt!.Value <= timeout)
            {
                _pausedAt = null;
                Write(now, "session", "resume", null);
                return;
            }
            _pausedAt = null;
            StartSession(now);
        }
    }

    public void PauseSession()
    {
        lock (_gate)
        {
            // A second pause must not move the pause time, or the timeout would be counted from
            // the later call.
            if (_session == null || _pausedAt != null) return;
            var now = _clock.GetUtcNow();
            _pausedAt = now;
            Write(now, "session", "pause", null);
            // Comes after the pause line is written, so the upload it asks for can include that
            // line.
            _uploader?.Flush();
        }
    }

    public void ReportEvent(string name) => ReportEvent(name, new Dictionary<string, object>());

    public void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        lock (_gate)
        {
            if (_config is { StatisticsSending: false }) return;
            var now = _clock.GetUtcNow();
            // Only a missing session is started here. An event during a pause is written under the
            // paused session's id and does not resume it.
            if (_session == null) StartSession(now);
            Write(now, "event", name, parameters);
            if (_config?.Logs == true) _log.Info("analytics: event " + name);
        }
    }

    public void ReportError(string identifier, string text)
    {
        lock (_gate)
        {
            var now = _clock.GetUtcNow();
            if (_session == null) StartSession(now);
            Write(now, "error", identifier, new Dictionary<string, object> { ["text"] = text });
        }
    }

    public void Dispose()
    {
        AnalyticsUploader? uploader;
        // The uploader is taken out under the lock but disposed outside it, since its Dispose can
        // wait up to two seconds and would hold up reports meanwhile. A second Dispose finds null
        // and does nothing.
        lock (_gate)
        {
            uploader = _uploader;
            _uploader = null;
        }
        uploader?.Dispose();
    }

    private void StartSession(DateTimeOffset now)
    {
        // Six random bytes give an id of 12 lowercase hex digits. It is set before the start line
        // is written, so that line already carries the new id.
        _session = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(6));
        Write(now, "session", "start", _sessionInfo);
        if (_config?.Logs == true) _log.Info("analytics: session started");
    }

    /// <summary>
    /// Callers hold the lock, which keeps the session id and the line's place in the outbox
    /// consistent.
    /// </summary>
    private void Write(DateTimeOffset time, string kind, string name, IEnumerable<KeyValuePair<string, object>>? parameters) =>
        _outbox.Append(AnalyticsLine.Write(time, _session ?? "", kind, name, parameters));
}
