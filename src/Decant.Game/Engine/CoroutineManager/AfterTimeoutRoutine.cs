/*
 * Drives a delayed callback as a hand-written two-step enumerator: the first MoveNext only exposes
 * the wait through Current, and the second makes the call and ends.
 */
using Platform.Routines;

namespace Engine.CoroutineManager;

/// <summary>Waits the given seconds of game time (always at least one frame), then calls back.</summary>
public sealed class AfterTimeoutRoutine : IEnumerator<object?>
{
    private readonly Action _callback;
    private readonly WaitForSeconds _wait;
    private bool _waited;
    private bool _done;

    public AfterTimeoutRoutine(float timeout, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _callback = callback;
        _wait = new WaitForSeconds(timeout);
    }

    public object? Current => _waited && !_done ? _wait : null;

    public bool MoveNext()
    {
        if (_done) return false;
        if (!_waited)
        {
            _waited = true;
            return true;
        }
        // Marked done before the call, so a callback that throws or re-enters MoveNext can't be
        // run a second time.
        _done = true;
        _callback();
        return false;
    }

    public void Reset() => throw new NotSupportedException();

    public void Dispose()
    {
    }
}
