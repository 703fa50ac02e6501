using System.Collections;

namespace Platform.Routines;

/// <summary>
/// Handle of a running routine. A routine yields null (resume next frame), a <see cref="WaitForSeconds"/>,
/// another <see cref="IEnumerator"/> (run it to the end first) or a <see cref="Routine"/> (wait for it).
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();
    // Double so that a wait of n frames' worth of seconds ends on the n-th frame, not one later.
    private double _waitLeft = -1;
    private Routine? _waitFor;

    internal Routine(IEnumerator body, int startFrame)
    {
        Body = body;
        StartFrame = startFrame;
        _stack.Push(body);
    }

    /// <summary>The enumerator the routine was started with.</summary>
    public IEnumerator Body { get; }

    public bool IsDone { get; private set; }

    /// <summary>The frame the routine was started in; it is first resumed on a later frame.</summary>
    internal int StartFrame { get; }

    internal void Stop() => IsDone = true;

    /// <summary>Advances the routine by one frame step; <paramref name="deltaTime"/> counts down waits.</summary>
    internal void Step(float deltaTime, bool first)
    {
        if (IsDone) return;
        if (!first)
        {
            if (_waitFor != null)
            {
                if (!_waitFor.IsDone) return;
                _waitFor = null;
            }
            if (_waitLeft >= 0)
            {
                _waitLeft -= deltaTime;
                if (_waitLeft > 1e-6) return;
                _waitLeft = -1;
            }
        }
        try
        {
            Advance();
        }
        catch
        {
            // A routine that threw is over: resuming a faulted iterator would only hide the fault.
            IsDone = true;
            throw;
        }
    }

    private void Advance()
    {
        while (!IsDone)
        {
            var top = _stack.Peek();
            if (!top.MoveNext())
            {
                _stack.Pop();
                if (_stack.Count == 0) IsDone = true;
                continue;
            }
            if (IsDone) return;
            switch (top.Current)
            {
                case null:
                    return;
                case WaitForSeconds w:
                    _waitLeft = w.Seconds > 0 ? w.Seconds : 0;
                    return;
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                case Routine other:
                    if (other.IsDone) continue;
                    _waitFor = other;
                    return;
                default:
                    return;
            }
        }
    }
}
