/*
 * Stands in for the coroutine manager by storing callbacks until RunDeferred is called; no frames
 * pass, and the frame count is kept just for the test to read.
 */
using System.Collections;
using Engine.CoroutineManager;
using Platform.Routines;

namespace Decant.Game.Tests.Game.Core.Gameplay;

/// <summary>Keeps the deferred calls it is given so a test can see when they were asked for and run them.</summary>
internal sealed class ManualScheduler : ICoroutineManager
{
    private readonly RoutineList _handles = new();

    public List<(int Frames, Action Callback)> Deferred { get; } = new();

    public void RunDeferred()
    {
        // The list is copied and emptied first, so a callback that defers another call neither
        // disturbs the loop nor runs in this round.
        var due = Deferred.ToArray();
        Deferred.Clear();
        foreach (var (_, callback) in due) callback();
    }

    public Routine StartAfterFrames(int frames, Action callback)
    {
        Deferred.Add((frames, callback));
        return Handle();
    }

    public Routine StartOnNextFrame(Action callback) => StartAfterFrames(1, callback);

    public Routine StartAfterTimeout(float timeout, Action callback) => throw new NotSupportedException();
    public Routine StartCoroutine(IEnumerator routine) => throw new NotSupportedException();
    public void StopAllCoroutines() => throw new NotSupportedException();
    public void StopCoroutine(IEnumerator routine) => throw new NotSupportedException();
    public void StopCoroutine(Routine routine) => throw new NotSupportedException();

    /// <summary>
    /// Callers expect a Routine, so an empty one is started as a handle. It has no link to the
    /// stored callback.
    /// </summary>
    private Routine Handle() => _handles.Start(Nothing());

    private static IEnumerator Nothing()
    {
        yield break;
    }
}
