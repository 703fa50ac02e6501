/*
 * Runs AnalyticsUploader against a small HTTP collector inside the test process. ServeAsync
 * answers in the background, recording each body and key and replying with the next status queued
 * by the test, or 200 when none is left. Tests fill a file outbox in a temporary directory, upload
 * from it, then compare what stayed in the outbox with what the collector received. The lock on
 * _received guards both that list and _answers, since the test and the server use them from
 * different threads.
 */
using System.Net;
using System.Net.Sockets;
using Platform.Analytics;
using Platform.Logging;

namespace Decant.Platform.Tests.Analytics;

/// <summary>The upload against a collector on the loopback address only.</summary>
public sealed class AnalyticsUploaderTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("decant-upload-").FullName;
    private readonly HttpListener _server = new();
    private readonly List<(string Body, string? Key)> _received = new();
    private readonly Queue<int> _answers = new();
    private readonly Uri _address;

    public AnalyticsUploaderTests()
    {
        // HttpListener needs a definite port in its prefix, so a listener on port 0 lets the
        // system pick a free one and then releases it.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        _address = new Uri($"http://127.0.0.1:{port}/batches/");
        _server.Prefixes.Add(_address.ToString());
        _server.Start();
        _ = Task.Run(ServeAsync);
    }

    public void Dispose()
    {
        // Closing the listener also ends the pending GetContextAsync with an exception, which
        // ServeAsync takes as its signal to return.
        _server.Close();
        Directory.Delete(_data, recursive: true);
    }

    private async Task ServeAsync()
    {
        while (_server.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _server.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            using var reader = new StreamReader(context.Request.InputStream);
            var body = await reader.ReadToEndAsync();
            lock (_received)
            {
                _received.Add((body, context.Request.Headers["X-Api-Key"]));
                // The status must be set before Close, which sends the response.
                context.Response.StatusCode = _answers.Count > 0 ? _answers.Dequeue() : 200;
            }
            context.Response.Close();
        }
    }

    private FileAnalyticsOutbox Outbox(params string[] lines)
    {
        var outbox = new FileAnalyticsOutbox(_data, new Log());
        foreach (var line in lines) outbox.Append(line);
        return outbox;
    }

    [Fact]
    public async Task A_failed_post_keeps_the_batch_and_the_next_success_sends_it_once_and_removes_it()
    {
        var outbox = Outbox("{\"a\":1}", "{\"b\":2}");
        lock (_received) _answers.Enqueue(503);
        using var uploader = new AnalyticsUploader(outbox, _address, "key-1", new Log());

        Assert.False(await uploader.UploadOnceAsync());
        Assert.Equal(1, uploader.Failures);
        Assert.Equal(["{\"a\":1}", "{\"b\":2}"], outbox.ReadAll());

        Assert.True(await uploader.UploadOnceAsync());
        Assert.Empty(outbox.ReadAll());
        // A success resets the failure count, so the next delay is the normal interval again.
        Assert.Equal(0, uploader.Failures);
        lock (_received)
        {
            // The refused post reached the collector as well, so two requests are recorded and the
            // second holds the delivered batch.
            Assert.Equal(2, _received.Count);
            Assert.Equal(("{\"a\":1}\n{\"b\":2}\n", "key-1"), _received[1]);
        }
    }

    [Fact]
    public async Task An_unreachable_collector_keeps_everything()
    {
        var outbox = Outbox("{\"a\":1}");
        // With the listener stopped, the post gets no usable answer, unlike the 503 case where the
        // collector replies.
        _server.Stop();
        using var uploader = new AnalyticsUploader(outbox, _address, "key", new Log());

        Assert.False(await uploader.UploadOnceAsync());
        Assert.Equal(["{\"a\":1}"], outbox.ReadAll());
    }

    [Fact]
    public void The_running_loop_backs_off_and_tries_again_until_the_collector_takes_the_batch()
    {
        var outbox = Outbox("{\"a\":1}");
        // Two refusals and then the default 200 make three requests, the count checked at the end.
        lock (_received)
        {
            _answers.Enqueue(500);
            _answers.Enqueue(500);
        }
        // The five-minute interval is far longer than the ten-second wait below, so only the short
        // retry delays can deliver the batch in time.
        using var uploader = new AnalyticsUploader(outbox, _address, "key", new Log(),
            interval: TimeSpan.FromMinutes(5), firstRetry: TimeSpan.FromMilliseconds(20), longestRetry: TimeSpan.FromSeconds(1));

        uploader.Run();

        Assert.True(SpinWait.SpinUntil(() => outbox.ReadAll().Count == 0, TimeSpan.FromSeconds(10)), "the batch was never delivered");
        lock (_received) Assert.Equal(3, _received.Count);
    }

    [Theory]
    [InlineData(0, 30.0)]
    [InlineData(1, 2.0)]
    [InlineData(2, 4.0)]
    [InlineData(5, 32.0)]
    [InlineData(9, 300.0)]
    [InlineData(1000, 300.0)]
    public void Retries_wait_twice_as_long_each_time_up_to_five_minutes(int failures, double seconds)
    {
        // With the default timings, no failures gives the 30-second interval and n failures give
        // 2^n seconds: 5 gives 32, while 9 would give 512 and is cut to 300. The row with 1000
        // shows that the doubling does not overflow.
        using var uploader = new AnalyticsUploader(Outbox(), _address, "key", new Log());

        Assert.Equal(TimeSpan.FromSeconds(seconds), uploader.RetryDelay(failures));
    }

    /// <summary>
    /// The first two are valid addresses with another scheme; the third is no absolute address at
    /// all.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/")]
    [InlineData("not an address")]
    public void A_collector_that_is_not_http_is_refused_and_nothing_is_sent(string address)
    {
        var log = new Log();
        var errors = new List<string>();
        log.MessageLogged += (level, message) => { if (level == LogLevel.Error) errors.Add(message); };

        // The outbox already holds a line, so there would be something to send if the address were
        // accepted.
        var uploader = AnalyticsUploader.Start(Outbox("{}"), new AnalyticsConfig("key") { CollectorUrl = address }, log);

        Assert.Null(uploader);
        Assert.Single(errors);
    }
}
