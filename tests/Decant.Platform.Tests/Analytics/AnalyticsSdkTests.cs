/*
 * Exercises AnalyticsSdk through an in-memory outbox and a clock that is moved by hand, so that
 * time stamps and session timeouts come out exact. xUnit makes a new instance of the class for
 * each test, and the constructor activates the shared SDK before the test body runs. Tests that
 * need other settings build a second SDK over the same outbox. Lines parses what has reached the
 * outbox so far, and Names reduces it to kind and name so that the order of events can be
 * compared.
 */
using System.Text.Json;
using Platform.Analytics;
using Platform.Hosting;
using Platform.Logging;

namespace Decant.Platform.Tests.Analytics;

public sealed class AnalyticsSdkTests : IDisposable
{
    private sealed class ManualClock : TimeProvider
    {
        /// <summary>
        /// Time stands still unless a test assigns this, so a pause lasts exactly as many seconds
        /// as the test adds.
        /// </summary>
        public DateTimeOffset Now { get; set; } = new(2026, 12, 24, 10, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }

    private readonly MemoryAnalyticsOutbox _outbox = new();
    private readonly ManualClock _clock = new();
    private readonly AnalyticsSdk _sdk;

    public AnalyticsSdkTests()
    {
        _sdk = new AnalyticsSdk(_outbox, new Log(), _clock);
        _sdk.Activate(new AnalyticsConfig("key"));
    }

    public void Dispose() => _sdk.Dispose();

    /// <summary>
    /// Parses the outbox again on each call, so it sees events written since the last one; an entry
    /// that is not one complete JSON document makes the test fail here.
    /// </summary>
    private List<JsonElement> Lines() => _outbox.ReadAll().Select(l => JsonDocument.Parse(l).RootElement).ToList();

    private IEnumerable<string> Names() => Lines().Select(l => l.GetProperty("kind").GetString() + " " + l.GetProperty("name").GetString());

    [Fact]
    public void Each_event_is_one_line_with_time_session_name_and_typed_parameters()
    {
        _sdk.ResumeSession();
        // 10:00:00 plus 1.5 seconds must be written as 10:00:01.500Z, which pins both the
        // milliseconds and the UTC suffix.
        _clock.Now = _clock.Now.AddSeconds(1.5);
        _sdk.ReportEvent("configs", new Dictionary<string, object> { ["ads"] = true, ["level"] = 12, ["levels"] = "10 - 14" });
        _sdk.ReportError("Crash", "Time: x\nText: y");

        var lines = Lines();
        Assert.Equal(["session start", "event configs", "error Crash"], Names());
        var configs = lines[1];
        Assert.Equal("2026-12-24T10:00:01.500Z", configs.GetProperty("time").GetString());
        Assert.Equal(lines[0].GetProperty("session").GetString(), configs.GetProperty("session").GetString());
        var parameters = configs.GetProperty("parameters");
        Assert.Equal(JsonValueKind.True, parameters.GetProperty("ads").ValueKind);
        Assert.Equal(12, parameters.GetProperty("level").GetInt32());
        Assert.Equal("10 - 14", parameters.GetProperty("levels").GetString());
        // The text holds a line break, yet the error is still a single outbox entry and the break
        // survives parsing.
        Assert.Equal("Time: x\nText: y", lines[2].GetProperty("parameters").GetProperty("text").GetString());
    }

    /// <summary>
    /// The rows sit on either side of the timeout: a pause of 10 seconds still resumes the session,
    /// 11 seconds starts another one with a new identifier.
    /// </summary>
    [Theory]
    [InlineData(10, "session resume", false)]
    [InlineData(11, "session start", true)]
    public void A_resume_within_the_session_timeout_continues_the_session_and_a_later_one_starts_a_new_one(int pausedSeconds, string expected,
        bool newSession)
    {
        _sdk.ResumeSession();
        var first = _sdk.Session;
        // The repeated resume here and the repeated pause below must write nothing, as the
        // expected list has one entry for each change of state.
        _sdk.ResumeSession();
        _sdk.PauseSession();
        _sdk.PauseSession();
        _clock.Now = _clock.Now.AddSeconds(pausedSeconds);
        _sdk.ResumeSession();

        Assert.Equal(["session start", "session pause", expected], Names());
        Assert.Equal(newSession, first != _sdk.Session);
    }

    [Fact]
    public void A_session_start_names_the_build_that_writes_the_events()
    {
        using var sdk = new AnalyticsSdk(_outbox, new Log(), _clock, version: new AppVersion("1.4.2", "0123abcd"));

        sdk.ResumeSession();

        // Single also shows that activating the shared SDK in the constructor wrote no event of
        // its own.
        var parameters = Lines().Single().GetProperty("parameters");
        Assert.Equal(("1.4.2", "0123abcd"), (parameters.GetProperty("version").GetString(), parameters.GetProperty("commit").GetString()));
    }

    [Fact]
    public void A_second_activation_changes_nothing_and_without_statistics_events_are_dropped()
    {
        using var quiet = new AnalyticsSdk(_outbox, new Log(), _clock);
        quiet.Activate(new AnalyticsConfig("key") { StatisticsSending = false });
        // Had this call replaced the first configuration, the event below would reach the outbox.
        quiet.Activate(new AnalyticsConfig("key"));

        quiet.ReportEvent("dropped");

        Assert.Empty(_outbox.ReadAll());
    }

    [Fact]
    public void The_key_never_reaches_the_log()
    {
        var log = new Log();
        var messages = new List<string>();
        log.MessageLogged += (_, message) => messages.Add(message);
        using var sdk = new AnalyticsSdk(_outbox, log, _clock);

        sdk.Activate(new AnalyticsConfig("secret-key-42") { Logs = true });
        sdk.Activate(new AnalyticsConfig("other-key-43") { Logs = true });
        sdk.ResumeSession();
        sdk.ReportEvent("AdsShow.AdMob", new Dictionary<string, object> { ["banner"] = 1 });

        // Without this check the next assertion would pass on an empty list and prove nothing.
        Assert.NotEmpty(messages);
        Assert.DoesNotContain(messages, m => m.Contains("secret-key-42", StringComparison.Ordinal) || m.Contains("other-key-43", StringComparison.Ordinal));
    }
}
