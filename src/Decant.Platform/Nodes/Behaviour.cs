using System.Collections;
using Platform.Routines;

namespace Platform.Nodes;

/// <summary>
/// A component with frame hooks and routines. The frame loop calls, for every active and enabled
/// behaviour in hierarchy order: <see cref="Update"/>, then resumes routines, then <see cref="LateUpdate"/>.
/// </summary>
public abstract class Behaviour : Component
{
    private readonly RoutineList _routines = new();

    public RoutineList Routines => _routines;

    public Routine StartCoroutine(IEnumerator routine) => _routines.Start(routine);
    public void StopCoroutine(Routine routine) => _routines.Stop(routine);
    public void StopCoroutine(IEnumerator routine) => _routines.Stop(routine);
    public void StopAllCoroutines() => _routines.StopAll();

    public virtual void Update(float deltaTime) { }
    public virtual void LateUpdate(float deltaTime) { }
    public virtual void OnApplicationPause(bool pauseStatus) { }
    public virtual void OnApplicationFocus(bool focusState) { }
    public virtual void OnApplicationQuit() { }

    /// <summary>A destroyed host ends its routines without running the rest of them.</summary>
    protected internal override void OnDestroyed() => _routines.StopAll();
}
