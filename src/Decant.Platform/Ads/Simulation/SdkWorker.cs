using System.Diagnostics;

namespace Platform.Ads.Simulation;

/// <summary>
/// The simulated SDKs' own thread: work posted with a delay runs there when it is due, in due order
/// (posting order for equal times), as a real SDK delivers its callbacks off the main thread. One
/// thread serves every simulated SDK of the process, as one SDK thread serves a real app.
/// </summary>
public sealed class SdkWorker : IDisposable
{
    private static readonly Lazy<SdkWorker> SharedWorker = new(() => new SdkWorker());

    /// <summary>The process's SDK thread, started on first use.</summary>
    public static SdkWorker Shared => SharedWorker.Value;

    private readonly PriorityQueue<Action, (long Due, long Order)> _queue = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Thread _thread;
    private readonly object _gate = new();
    private long _order;
    private bool _stopped;

    public SdkWorker()
    {
        _thread = new Thread(Run) { IsBackground = true, Name = "Ad SDK" };
        _thread.Start();
    }

    /// <summary>The thread the callbacks run on.</summary>
    public int ThreadId => _thread.ManagedThreadId;

    /// <summary>Runs <paramref name="action"/> on the worker after <paramref name="delaySeconds"/> of real time.</summary>
    /// <returns>False when the worker has stopped: the action never runs.</returns>
    public bool Post(double delaySeconds, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        var due = _clock.ElapsedTicks + (long)(Math.Max(0, delaySeconds) * Stopwatch.Frequency);
        lock (_gate)
        {
            if (_stopped) return false;
            _queue.Enqueue(action, (due, _order++));
            Monitor.Pulse(_gate);
            return true;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _stopped = true;
            Monitor.Pulse(_gate);
        }
        // At quit, after the last frame: the worker gets two seconds at most to finish the callback it is in.
#pragma warning disable RS0030
        if (Thread.CurrentThread != _thread) _thread.Join(TimeSpan.FromSeconds(2));
#pragma warning restore RS0030
    }

    private void Run()
    {
        while (true)
        {
            Action action;
            lock (_gate)
            {
                while (true)
                {
                    if (_stopped) return;
                    if (_queue.TryPeek(out _, out var key))
                    {
                        var wait = key.Due - _clock.ElapsedTicks;
                        if (wait <= 0) break;
                        // The worker's own thread, waiting for its next due callback or a new one.
#pragma warning disable RS0030
                        Monitor.Wait(_gate, TimeSpan.FromSeconds((double)wait / Stopwatch.Frequency) + TimeSpan.FromMilliseconds(1));
                    }
                    else
                    {
                        Monitor.Wait(_gate);
#pragma warning restore RS0030
                    }
                }
                action = _queue.Dequeue();
            }
            action();
        }
    }
}
