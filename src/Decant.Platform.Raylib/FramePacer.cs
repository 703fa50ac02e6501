using System.Diagnostics;

namespace Platform.Raylib;

/// <summary>
/// Keeps the frames to a steady rate by sleeping until each frame's turn. Turns are counted from the first
/// frame, so sleeping to the millisecond still averages the exact rate; a loop that fell a frame behind
/// starts counting afresh instead of rushing to catch up.
/// </summary>
internal sealed class FramePacer
{
    private readonly double _period;
    private readonly Stopwatch _clock = new();
    private double _next;
    private double _last;

    public FramePacer(int framesPerSecond) => _period = 1.0 / Math.Max(1, framesPerSecond);

    /// <summary>Sleeps until the next frame is due; the seconds since the previous one.</summary>
    public float WaitForNextFrame()
    {
        if (!_clock.IsRunning)
        {
            _clock.Start();
            _next = _period;
            return (float)_period;
        }
        var wait = _next - _clock.Elapsed.TotalSeconds;
        // The one place the main thread waits for time: until the frame is due.
#pragma warning disable RS0030
        if (wait > 0) Thread.Sleep(TimeSpan.FromSeconds(wait));
#pragma warning restore RS0030
        var now = _clock.Elapsed.TotalSeconds;
        _next = now - _next > _period ? now + _period : _next + _period;
        var seconds = now - _last;
        _last = now;
        return (float)seconds;
    }
}
