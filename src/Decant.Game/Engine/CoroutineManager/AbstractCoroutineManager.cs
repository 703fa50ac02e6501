/*
 * Gives its subclasses a scheduler that forwards to a component on a node of its own. The
 * constructor creates that node under the given parent and hands the component its clock, and the
 * start and stop calls then go straight to the component. The delayed calls wrap their callback in
 * a small enumerator and start it like any other routine.
 */
using System.Collections;
using Platform.Hosting;
using Platform.Nodes;
using Platform.Routines;

namespace Engine.CoroutineManager;

/// <summary>Runs routines on a host object; the host's lifetime is the scheduler's lifetime.</summary>
public abstract class AbstractCoroutineManager : IBaseCoroutineManager
{
    protected readonly CoroutineManagerView _view;

    protected AbstractCoroutineManager(Node parent, FrameClock clock)
    {
        var host = new Node(GetType().Name, parent);
        _view = host.AddComponent<CoroutineManagerView>();
        _view.Routines.Clock = clock;
    }

    public Routine StartCoroutine(IEnumerator routine) => _view.StartCoroutine(routine);

    public void StopAllCoroutines() => _view.StopAllCoroutines();

    public void StopCoroutine(IEnumerator routine) => _view.StopCoroutine(routine);

    public void StopCoroutine(Routine routine) => _view.StopCoroutine(routine);

    public Routine StartAfterTimeout(float timeout, Action callback) =>
        StartCoroutine(new AfterTimeoutRoutine(timeout, callback));

    public Routine StartAfterFrames(int frames, Action callback) =>
        StartCoroutine(new AfterFramesRoutine(frames, callback));

    /// <summary>
    /// A zero timeout still yields once before calling back, whereas StartAfterFrames with 0 would
    /// call back on its very first step.
    /// </summary>
    public Routine StartOnNextFrame(Action callback) => StartAfterTimeout(0f, callback);
}
