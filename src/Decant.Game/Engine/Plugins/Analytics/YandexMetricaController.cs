using System.Globalization;
using Engine.Mediators;
using Game.Common.Modes;
using Platform.Analytics;
using Platform.Logging;
using Platform.Services;

namespace Engine.Plugins.Analytics;

/// <summary>
/// The analytics sink: activates the SDK, reports the crashes kept from earlier runs and every exception
/// the log sees, and follows the application's pause state. Every event carries the mode it happened in
/// (<see cref="ModeKey"/>), so the two modes' players can be told apart.
/// </summary>
public sealed class YandexMetricaController : IAnalytics, IApplicationPauseListener, IDisposable
{
    /// <summary>The parameter every event carries: "Balls" or "Water".</summary>
    public const string ModeKey = "mode";

    private readonly IAnalyticsSdk _sdk;
    private readonly ILog _log;
    private readonly string _mode;
    private bool _actualPauseStatus;

    public YandexMetricaController(YandexApiSettings settings, IAnalyticsSdk sdk, ICrashReportStore crashReports, ILog log, ICurrentModeInfo mode)
    {
        _sdk = sdk;
        _log = log;
        _mode = GameModeScenes.SceneName(mode.Mode);
        _sdk.Activate(new AnalyticsConfig(settings.Key)
        {
            SessionTimeoutSeconds = 10,
            Logs = true,
            HandleFirstActivationAsUpdate = false,
            StatisticsSending = true,
            LocationTracking = false,
            CollectorUrl = settings.CollectorUrl,
        });
        foreach (var report in crashReports.TakePending())
        {
            _sdk.ReportError("Crash", string.Format(CultureInfo.InvariantCulture, "Time: {0}\nText: {1}",
                report.Time.ToString("O", CultureInfo.InvariantCulture), report.Text));
        }
        _log.ExceptionLogged += OnException;
        _sdk.ResumeSession();
    }

    public void SendEvent(string eventType) => _sdk.ReportEvent(eventType, new Dictionary<string, object> { [ModeKey] = _mode });

    // The caller's map is left as it was given: the mode goes into a copy.
    public void SendEvent(string eventType, Dictionary<string, object> parameters) =>
        _sdk.ReportEvent(eventType, new Dictionary<string, object>(parameters) { [ModeKey] = _mode });

    public void OnApplicationPause(bool pauseStatus)
    {
        if (pauseStatus == _actualPauseStatus) return;
        _actualPauseStatus = pauseStatus;
        if (pauseStatus) _sdk.PauseSession();
        else _sdk.ResumeSession();
    }

    // The log outlives the scene: a closed scene's sink must stop listening, or every scene would report each exception again.
    public void Dispose() => _log.ExceptionLogged -= OnException;

    private void OnException(Exception exception) => _sdk.ReportError(exception.Message, exception.StackTrace ?? "");
}
