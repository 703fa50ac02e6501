/*
 * Checks the controller that stands between the game and the analytics SDK. A recording SDK writes
 * each call as one line of text, so tests compare whole call sequences. Creating a controller
 * already activates the SDK, sends stored crashes and resumes the session, which is why most tests
 * clear the recorded calls before acting. After that the controller passes on pauses, logged
 * exceptions and events until it is disposed.
 */
using Game.Common.Modes;
using Platform.Analytics;
using Platform.Logging;
using Platform.Services;
using Engine.Plugins.Analytics;

namespace Decant.Game.Tests.Engine.Plugins.Analytics;

public class YandexMetricaControllerTests
{
    private sealed class RecordingSdk : IAnalyticsSdk
    {
        public List<string> Calls { get; } = new();
        public AnalyticsConfig? Config { get; private set; }

        public void Activate(AnalyticsConfig config)
        {
            Config = config;
            Calls.Add("activate");
        }

        public void ResumeSession() => Calls.Add("resume");
        public void PauseSession() => Calls.Add("pause");
        public void ReportEvent(string name) => Calls.Add("event " + name);
        /// <summary>
        /// Entries are written in the order the map yields them, so the expected strings also pin
        /// where the mode is added.
        /// </summary>
        public void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
            Calls.Add($"event {name} ({string.Join(" ", parameters.Select(p => $"{p.Key}={p.Value}"))})");
        public void ReportError(string identifier, string text) => Calls.Add($"error {identifier}: {text}");
    }

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so these fields start fresh, while
    /// controllers made within one test share them.
    /// </summary>
    private readonly RecordingSdk _sdk = new();
    private readonly MemoryCrashReportStore _crashes = new();
    private readonly Log _log = new();

    private YandexMetricaController Create(EGameMode mode = EGameMode.Balls) =>
        new(new YandexApiSettings { Key = "k-123" }, _sdk, _crashes, _log, new CurrentModeInfo(mode));

    [Fact]
    public void Start_activates_with_the_fixed_options_reports_earlier_crashes_once_in_order_then_resumes_the_session()
    {
        _crashes.Record(new InvalidOperationException("first"));
        _crashes.Record(new ArgumentException("second"));

        Create();
        // The second controller shares the crash store with the first and finds it emptied, so it
        // only activates and resumes.
        Create();

        Assert.Equal("k-123", _sdk.Config!.ApiKey);
        Assert.Equal((10, true, false, true, false), (_sdk.Config.SessionTimeoutSeconds, _sdk.Config.Logs,
            _sdk.Config.HandleFirstActivationAsUpdate, _sdk.Config.StatisticsSending, _sdk.Config.LocationTracking));
        // Crash texts hold a time that differs on each run, so they are cut to their prefix here
        // and their content is checked separately below.
        Assert.Equal(["activate", "error Crash", "error Crash", "resume", "activate", "resume"],
            _sdk.Calls.Select(c => c.StartsWith("error Crash", StringComparison.Ordinal) ? "error Crash" : c));
        // Index 0 is the activation, so 1 and 2 are the crashes in the order they were recorded.
        Assert.Matches(@"^error Crash: Time: \d{4}-\d\d-\d\dT[^\n]+\nText: System.InvalidOperationException: first", _sdk.Calls[1]);
        Assert.Contains("second", _sdk.Calls[2]);
    }

    [Fact]
    public void Pause_states_reach_the_sdk_only_when_they_change_and_a_first_not_paused_does_nothing()
    {
        var controller = Create();
        _sdk.Calls.Clear();

        // The controller starts out as not paused, so this repeats the known state and sends
        // nothing. Of the four calls, the second and the fourth are changes.
        controller.OnApplicationPause(false);
        controller.OnApplicationPause(true);
        controller.OnApplicationPause(true);
        controller.OnApplicationPause(false);

        Assert.Equal(["pause", "resume"], _sdk.Calls);
    }

    [Fact]
    public void Exceptions_in_the_log_are_reported_until_the_scene_ends_and_plain_messages_never()
    {
        var controller = Create();
        _sdk.Calls.Clear();
        Exception thrown;
        try
        {
            // The exception must really be thrown, because one that is merely created has no stack
            // trace, and the last assertion looks for this method's name in the reported text.
            throw new InvalidOperationException("broken tube");
        }
        catch (InvalidOperationException e)
        {
            thrown = e;
        }

        _log.Error("just an error line");
        _log.Info("information");
        _log.Exception(thrown);
        controller.Dispose();
        // The same exception once more: Dispose has ended the listening, so the single call found
        // below is the one from before it.
        _log.Exception(thrown);

        var call = Assert.Single(_sdk.Calls);
        Assert.StartsWith("error broken tube: ", call);
        Assert.Contains(nameof(Exceptions_in_the_log_are_reported_until_the_scene_ends_and_plain_messages_never), call);
    }

    [Theory]
    [InlineData(EGameMode.Balls, "Balls")]
    [InlineData(EGameMode.Water, "Water")]
    public void Events_pass_to_the_sdk_with_the_mode_they_happened_in_and_the_callers_map_is_left_alone(EGameMode mode, string name)
    {
        var controller = Create(mode);
        _sdk.Calls.Clear();
        var parameters = new Dictionary<string, object> { ["ads"] = true, ["levels"] = "0 - 4" };

        controller.SendEvent("plain");
        controller.SendEvent("configs", parameters);

        // The mode is appended after the caller's own entries, and it is also sent with an event
        // that had no parameters.
        Assert.Equal([$"event plain (mode={name})", $"event configs (ads=True levels=0 - 4 mode={name})"], _sdk.Calls);
        // Still two entries, so the mode went into a copy and callers can reuse their map.
        Assert.Equal(2, parameters.Count);
    }
}
