using System.Net.Http.Headers;
using System.Text;
using Platform.Logging;

namespace Platform.Analytics;

/// <summary>
/// Posts the outbox's ready batches to the collector, oldest first, on its own task. A batch is deleted
/// only once the collector answers with success; a failure keeps it and waits longer before each new try
/// (doubling up to a ceiling), so an unreachable collector costs neither data nor a busy loop.
/// </summary>
public sealed class AnalyticsUploader : IDisposable
{
    private readonly FileAnalyticsOutbox _outbox;
    private readonly Uri _collector;
    private readonly string _apiKey;
    private readonly HttpClient _http;
    private readonly ILog _log;
    private readonly TimeSpan _interval;
    private readonly TimeSpan _firstRetry;
    private readonly TimeSpan _longestRetry;
    private readonly CancellationTokenSource _stop = new();
    private readonly SemaphoreSlim _wake = new(0);
    private Task? _loop;
    private int _failures;

    public AnalyticsUploader(FileAnalyticsOutbox outbox, Uri collector, string apiKey, ILog log, HttpMessageHandler? handler = null,
        TimeSpan? interval = null, TimeSpan? firstRetry = null, TimeSpan? longestRetry = null)
    {
        if (!IsAllowed(collector)) throw new ArgumentException("The collector must be an absolute http or https address.", nameof(collector));
        _outbox = outbox;
        _collector = collector;
        _apiKey = apiKey;
        _log = log;
        _http = handler == null ? new HttpClient() : new HttpClient(handler);
        _http.Timeout = TimeSpan.FromSeconds(20);
        _interval = interval ?? TimeSpan.FromSeconds(30);
        _firstRetry = firstRetry ?? TimeSpan.FromSeconds(2);
        _longestRetry = longestRetry ?? TimeSpan.FromMinutes(5);
    }

    /// <summary>Consecutive failed posts since the last success.</summary>
    public int Failures => Volatile.Read(ref _failures);

    /// <summary>The uploader of a configuration, running; null (with a log line) when its address is not usable.</summary>
    public static AnalyticsUploader? Start(FileAnalyticsOutbox outbox, AnalyticsConfig config, ILog log)
    {
        if (!Uri.TryCreate(config.CollectorUrl, UriKind.Absolute, out var uri) || !IsAllowed(uri))
        {
            log.Error("analytics: the collector address is not an http or https address; nothing is uploaded");
            return null;
        }
        var uploader = new AnalyticsUploader(outbox, uri, config.ApiKey, log);
        uploader.Run();
        return uploader;
    }

    /// <summary>How long to wait after <paramref name="failures"/> failures in a row.</summary>
    public TimeSpan RetryDelay(int failures)
    {
        if (failures <= 0) return _interval;
        var delay = _firstRetry.TotalSeconds * Math.Pow(2, Math.Min(failures - 1, 20));
        return TimeSpan.FromSeconds(Math.Min(delay, _longestRetry.TotalSeconds));
    }

    /// <summary>Starts the background loop: an upload at once, then after each interval or back-off.</summary>
    public void Run() => _loop ??= Task.Run(LoopAsync);

    /// <summary>Asks the loop to upload now (the app is pausing or closing).</summary>
    public void Flush() => _wake.Release();

    /// <summary>Seals the outbox and posts every ready batch; false as soon as one post fails.</summary>
    public async Task<bool> UploadOnceAsync(CancellationToken cancel = default)
    {
        _outbox.Seal();
        foreach (var batch in _outbox.ReadyBatches())
        {
            var body = _outbox.ReadBatch(batch);
            if (body.Length == 0)
            {
                _outbox.Delete(batch);
                continue;
            }
            if (!await PostAsync(body, cancel).ConfigureAwait(false))
            {
                Interlocked.Increment(ref _failures);
                return false;
            }
            _outbox.Delete(batch);
        }
        Volatile.Write(ref _failures, 0);
        return true;
    }

    public void Dispose()
    {
        _stop.Cancel();
        try
        {
            // At quit, after the last frame: an upload under way gets two seconds at most to end.
#pragma warning disable RS0030
            _loop?.Wait(TimeSpan.FromSeconds(2));
#pragma warning restore RS0030
        }
        catch (AggregateException)
        {
        }
        _http.Dispose();
        _stop.Dispose();
    }

    private static bool IsAllowed(Uri uri) => uri.IsAbsoluteUri && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    private async Task<bool> PostAsync(string body, CancellationToken cancel)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, _collector)
            {
                Content = new StringContent(body, Encoding.UTF8, new MediaTypeHeaderValue("application/x-ndjson")),
            };
            request.Headers.Add("X-Api-Key", _apiKey);
            using var response = await _http.SendAsync(request, cancel).ConfigureAwait(false);
            if (response.IsSuccessStatusCode) return true;
            _log.Error($"analytics: the collector answered {(int)response.StatusCode}; the batch is kept");
            return false;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException && !cancel.IsCancellationRequested)
        {
            _log.Error($"analytics: the collector could not be reached ({e.Message}); the batch is kept");
            return false;
        }
    }

    private async Task LoopAsync()
    {
        var cancel = _stop.Token;
        while (!cancel.IsCancellationRequested)
        {
            try
            {
                await UploadOnceAsync(cancel).ConfigureAwait(false);
                await _wake.WaitAsync(RetryDelay(Failures), cancel).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
    }
}
