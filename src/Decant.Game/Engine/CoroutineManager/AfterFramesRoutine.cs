
namespace Engine.CoroutineManager;

/// <summary>Calls back on the n-th resume; the first step runs inside the start call, so n ≤ 0 calls at once.</summary>
public sealed class AfterFramesRoutine : IEnumerator<object?>
{
    private readonly Action _callback;
    private int _frames;
    private bool _done;

    public AfterFramesRoutine(int frames, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _frames = frames;
        _callback = callback;
    }

    public object? Current => null;

    public bool MoveNext()
    {
        if (_done) return false;
        var n = _frames;
        _frames--;
        if (n > 0) return true;
        _done = true;
        _callback();
        return false;
    }

    public void Reset() => throw new NotSupportedException();

    public void Dispose()
    {
    }
}
