using System.Collections;

namespace Platform.Routines;

/// <summary>
/// Handle of a running routine. A routine yields null (resume next frame), a <see cref="WaitForSeconds"/>,
/// another <see cref="IEnumerator"/> (run it to the end first) or a <see cref="Routine"/> (wait for it).
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();
    private float _waitLeft = -1f;
    private Routine? _waitFor;

    internal Routine(IEnumerator body)
    {
        Body = body;
        _stack.Push(body);
    }

    /// <summary>The enumerator the routine was started with.</summary>
    public IEnumerator Body { get; }

    public bool IsDone { get; private set; }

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
            if (_waitLeft >= 0f)
            {
                _waitLeft -= deltaTime;
                if (_waitLeft > 0f) return;
                _waitLeft = -1f;
            }
        }
        while (!IsDone)
        {
            var top = _stack.Peek();
            if (!top.MoveNext())
            {
                _stack.Pop();
                if (_stack.Count == 0) IsDone = true;
                continue;
            }
            switch (top.Current)
            {
                case null:
                    return;
                case WaitForSeconds w:
                    _waitLeft = w.Seconds;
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
