using Platform.Hosting;
using Platform.Nodes;
using Platform.Scenes;

namespace Engine.Tests;

/// <summary>
/// Steps the behaviours of a world the way the frame loop does (update hooks, routines, late update),
/// so the engine layer can be tested without a host.
/// </summary>
public sealed class FrameDriver
{
    public const float Step = 1f / 60f;
    private readonly List<Behaviour> _behaviours = new();

    public FrameDriver(World? world = null) => World = world ?? new World();

    public World World { get; }
    public FrameClock Clock { get; } = new();

    public void Frame()
    {
        Clock.Advance(Step);
        // One snapshot for the whole frame, as the host takes it: what a hook makes waits for the next frame.
        Collect();
        foreach (var b in _behaviours)
            if (b.IsActiveAndEnabled) b.Update(Clock.DeltaTime);
        foreach (var b in _behaviours)
            if (b.Node.ActiveInHierarchy) b.Routines.Resume(Clock.DeltaTime);
        foreach (var b in _behaviours)
            if (b.IsActiveAndEnabled) b.LateUpdate(Clock.DeltaTime);
    }

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++) Frame();
    }

    public void Each(Action<Behaviour> hook)
    {
        Collect();
        foreach (var b in _behaviours) hook(b);
    }

    private void Collect()
    {
        _behaviours.Clear();
        World.ProjectRoot.GetComponentsInChildren(_behaviours);
        World.SceneRoot.GetComponentsInChildren(_behaviours);
        _behaviours.RemoveAll(static b => !b.IsActiveAndEnabled);
    }
}
