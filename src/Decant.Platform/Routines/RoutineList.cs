using System.Collections;

namespace Platform.Routines;

/// <summary>The routines of one host component, resumed once a frame by the frame loop.</summary>
public sealed class RoutineList
{
    private readonly List<Routine> _running = new();
    private bool _resuming;

    public int Count => _running.Count;

    /// <summary>Starts a routine; its first step runs before this returns.</summary>
    public Routine Start(IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(body);
        routine.Step(0f, first: true);
        if (!routine.IsDone) _running.Add(routine);
        return routine;
    }

    public void Stop(Routine routine)
    {
        routine.Stop();
        if (!_resuming) _running.Remove(routine);
    }

    public void Stop(IEnumerator body)
    {
        foreach (var r in _running)
            if (ReferenceEquals(r.Body, body)) r.Stop();
        if (!_resuming) _running.RemoveAll(static r => r.IsDone);
    }

    public void StopAll()
    {
        foreach (var r in _running) r.Stop();
        if (!_resuming) _running.Clear();
    }

    /// <summary>Resumes every routine that was running when the frame began.</summary>
    public void Resume(float deltaTime)
    {
        _resuming = true;
        try
        {
            var count = _running.Count;
            for (var i = 0; i < count; i++)
                _running[i].Step(deltaTime, first: false);
        }
        finally
        {
            _resuming = false;
            for (var i = _running.Count - 1; i >= 0; i--)
                if (_running[i].IsDone) _running.RemoveAt(i);
        }
    }
}
