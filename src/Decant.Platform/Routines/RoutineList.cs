using System.Collections;
using Platform.Hosting;

namespace Platform.Routines;

/// <summary>The routines of one host component, resumed once a frame by the frame loop.</summary>
public sealed class RoutineList
{
    private readonly List<Routine> _running = new();
    private bool _resuming;

    public int Count => _running.Count;

    /// <summary>
    /// The host's frame clock. When set, a routine started during a frame's update hooks is first resumed
    /// on the next frame rather than in the same frame's routine pass, so "wait one frame" means one frame
    /// wherever the routine was started.
    /// </summary>
    public FrameClock? Clock { get; set; }

    /// <summary>Starts a routine; its first step runs before this returns.</summary>
    public Routine Start(IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(body, Clock?.FrameCount ?? -1);
        _running.Add(routine);
        try
        {
            routine.Step(0f, first: true);
        }
        finally
        {
            if (routine.IsDone && !_resuming) _running.Remove(routine);
        }
        return routine;
    }

    public void Stop(Routine routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (!_running.Contains(routine)) return;
        routine.Stop();
        if (!_resuming) _running.Remove(routine);
    }

    public void Stop(IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        foreach (var r in _running)
            if (ReferenceEquals(r.Body, body)) r.Stop();
        if (!_resuming) _running.RemoveAll(static r => r.IsDone);
    }

    public void StopAll()
    {
        foreach (var r in _running) r.Stop();
        if (!_resuming) _running.Clear();
    }

    /// <summary>
    /// Resumes every routine that was running when the frame began. A routine that throws is over; with
    /// <paramref name="faults"/> its error is reported there and the other routines still run, without it the
    /// error ends the pass.
    /// </summary>
    public void Resume(float deltaTime, FrameFaults? faults = null)
    {
        if (_resuming) return;
        _resuming = true;
        var frame = Clock?.FrameCount;
        try
        {
            var count = _running.Count;
            for (var i = 0; i < count; i++)
            {
                var routine = _running[i];
                if (frame.HasValue && routine.StartFrame == frame.Value) continue;
                try
                {
                    routine.Step(deltaTime, first: false);
                }
                catch (Exception e) when (faults != null)
                {
                    faults.Report(e);
                }
            }
        }
        finally
        {
            _resuming = false;
            for (var i = _running.Count - 1; i >= 0; i--)
                if (_running[i].IsDone) _running.RemoveAt(i);
        }
    }
}
