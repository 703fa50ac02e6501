using System.Collections;
using Platform.Routines;

namespace Engine.CoroutineManager;

/// <summary>Runs routines once a frame and makes deferred calls.</summary>
public interface IBaseCoroutineManager
{
    Routine StartCoroutine(IEnumerator routine);
    void StopAllCoroutines();
    void StopCoroutine(IEnumerator routine);
    void StopCoroutine(Routine routine);

    /// <summary>Calls <paramref name="callback"/> once, <paramref name="timeout"/> seconds of game time later (never before the next frame).</summary>
    Routine StartAfterTimeout(float timeout, Action callback);

    /// <summary>Calls <paramref name="callback"/> on the n-th following frame; at once when <paramref name="frames"/> ≤ 0.</summary>
    Routine StartAfterFrames(int frames, Action callback);

    /// <summary>Calls <paramref name="callback"/> once on a later frame.</summary>
    Routine StartOnNextFrame(Action callback);
}
