/*
 * Times the engine's per-frame dispatch on its own, with the two views driven by hand instead of
 * through a host. Setup builds a mediator over one set of listeners and a scheduler with twenty
 * endless routines, then looks up the view component that each has placed under the world's scene
 * root. Frame calls those views directly, so the measurement holds the fan-out and the routine
 * resume but no drawing.
 */
using System.Collections;
using BenchmarkDotNet.Attributes;
using Engine.CoroutineManager;
using Engine.Mediators;
using Platform.Hosting;
using Platform.Scenes;

namespace Decant.Benchmarks;

/// <summary>
/// The engine layer's share of a steady frame: the update and late-update fan-out to the scene's listeners
/// and one resume of a scheduler with long-running routines. It should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class EngineDispatchBenchmarks
{
    private EngineEventMediator _mediator = null!;
    private CoroutineSceneManager _scheduler = null!;
    private EngineEventMediatorView _view = null!;
    private CoroutineManagerView _host = null!;

    [Params(100)]
    public int Listeners { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var world = new World();
        var clock = new FrameClock();
        var listeners = Enumerable.Range(0, Listeners).Select(static _ => new Listener()).ToArray();
        _mediator = new EngineEventMediator(listeners, listeners, Array.Empty<IApplicationPauseListener>(),
            Array.Empty<IApplicationFocusListener>(), Array.Empty<IApplicationQuitListener>(), world);
        _scheduler = new CoroutineSceneManager(world, clock);
        for (var i = 0; i < 20; i++) _scheduler.StartCoroutine(Forever());
        // The nodes are looked up by class name and exist only once the mediator and the scheduler
        // have been constructed, so both lookups must stay after the constructors.
        _view = world.SceneRoot.Find(nameof(EngineEventMediator))!.GetComponent<EngineEventMediatorView>()!;
        _host = world.SceneRoot.Find(nameof(CoroutineSceneManager))!.GetComponent<CoroutineManagerView>()!;
    }

    [GlobalCleanup]
    public void Cleanup() => _mediator.Dispose();

    [Benchmark]
    public void Frame()
    {
        _view.Update(1f / 60f);
        _host.Routines.Resume(1f / 60f);
        _view.LateUpdate(1f / 60f);
    }

    /// <summary>
    /// It never finishes, so every measured frame resumes the same twenty routines.
    /// </summary>
    private static IEnumerator Forever()
    {
        while (true) yield return null;
    }

    private sealed class Listener : IUpdatable, ILateUpdatable
    {
        public float Time { get; private set; }
        public void Update(float deltaTime) => Time += deltaTime;
        /// <summary>
        /// Takes back what Update added in the same frame: 0 + 1/60 - 1/60 is 0, so Time does not
        /// grow over a long run.
        /// </summary>
        public void LateUpdate(float deltaTime) => Time -= deltaTime;
    }
}
