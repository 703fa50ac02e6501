/*
 * Checks when the scene's coroutine manager makes its deferred calls and what cancels them. The
 * manager shares the world and the clock of a headless host, so nothing moves until a test runs a
 * frame, and the clock's frame count tells when a call came. Waits are counted in frames or in
 * game time, and can end early by a stop or, for the scene's manager, by the start of another
 * scene.
 */
using System.Collections;
using Engine.CoroutineManager;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Scenes;

namespace Decant.Game.Tests.Engine;

public sealed class CoroutineManagerTests : IDisposable
{
    private readonly GameHost _host = new(new HeadlessBackend(), new World(), new Log());
    private readonly CoroutineSceneManager _manager;
    private readonly List<int> _calls = new();

    public CoroutineManagerTests() => _manager = new CoroutineSceneManager(_host.World, _host.Clock);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Gives the frame in which the callback ran: 0 when start called it before any frame had run,
    /// and -1 when it did not come within maxFrames. The loop ends as soon as the call has been
    /// made.
    /// </summary>
    private int FrameOfCall(Func<Action, Platform.Routines.Routine> start, int maxFrames = 10)
    {
        var calledAt = -1;
        start(() => calledAt = _host.Clock.FrameCount);
        for (var i = 0; i < maxFrames && calledAt < 0; i++) _host.Frame();
        return calledAt;
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 5)]
    public void After_frames_calls_back_on_the_nth_following_frame_or_at_once(int frames, int expectedFrame)
    {
        Assert.Equal(expectedFrame, FrameOfCall(cb => _manager.StartAfterFrames(frames, cb)));
    }

    [Fact]
    public void After_frames_of_zero_calls_back_before_returning()
    {
        var called = false;
        _manager.StartAfterFrames(0, () => called = true);
        Assert.True(called);
    }

    [Fact]
    public void On_next_frame_never_calls_back_before_it_returns_but_does_on_the_next_frame()
    {
        var called = false;
        _manager.StartOnNextFrame(() => called = true);
        Assert.False(called);
        _host.Frame();
        Assert.True(called);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-2f, 1)]
    [InlineData(0.5f, 30)]
    [InlineData(1f, 60)]
    public void After_timeout_waits_game_time_and_always_at_least_one_frame(float timeout, int expectedFrame)
    {
        // At 60 frames a second 0.5 seconds are 30 frames. The limit is raised to 100 because the
        // longest case needs 60, more than the default of 10.
        Assert.Equal(expectedFrame, FrameOfCall(cb => _manager.StartAfterTimeout(timeout, cb), 100));
    }

    [Fact]
    public void A_call_made_from_an_update_hook_is_deferred_to_the_next_frame_not_the_same_frame()
    {
        var calledAt = -1;
        var hook = _host.World.SceneRoot.AddComponent<UpdateHook>();
        hook.OnUpdate = () =>
        {
            _manager.StartAfterFrames(1, () => calledAt = _host.Clock.FrameCount);
            // The hook removes itself after one use; otherwise the second frame would schedule
            // another call.
            hook.OnUpdate = null;
        };
        _host.Frame();
        Assert.Equal(-1, calledAt);
        _host.Frame();
        // Scheduled during frame 1 with a wait of one frame, the call must come in frame 2,
        // although the routines may still have a turn within frame 1.
        Assert.Equal(2, calledAt);
    }

    [Fact]
    public void Stopping_by_handle_and_by_enumerator_both_end_the_routine()
    {
        var byHandle = _manager.StartAfterFrames(1, () => _calls.Add(1));
        // The enumerator is kept in a variable because it is itself the key by which StopCoroutine
        // finds the routine.
        IEnumerator body = new AfterFramesRoutine(1, () => _calls.Add(2));
        _manager.StartCoroutine(body);
        _manager.StopCoroutine(byHandle);
        _manager.StopCoroutine(body);
        // Three frames outlast both waits of one frame, so a routine that was not stopped would
        // show up in the list.
        _host.Step(3);
        Assert.Empty(_calls);
    }

    [Fact]
    public void Stop_all_drops_every_pending_call()
    {
        _manager.StartOnNextFrame(() => _calls.Add(1));
        _manager.StartAfterFrames(2, () => _calls.Add(2));
        _manager.StopAllCoroutines();
        _host.Step(3);
        Assert.Empty(_calls);
    }

    [Fact]
    public void The_end_of_the_scene_drops_scene_calls_but_keeps_project_calls()
    {
        var project = new CoroutineProjectManager(_host.World, _host.Clock);
        _manager.StartAfterFrames(2, () => _calls.Add(1));
        project.StartAfterFrames(2, () => _calls.Add(2));
        // Both waits are one frame from their end when the scene changes, so the scene's call is
        // dropped midway and the project's call keeps its count.
        _host.Frame();
        _host.World.BeginScene("Water");
        _host.Step(2);
        Assert.Equal(new[] { 2 }, _calls);
    }

    [Fact]
    public void Deferred_routines_refuse_reset()
    {
        Assert.Throws<NotSupportedException>(() => new AfterFramesRoutine(1, () => { }).Reset());
        Assert.Throws<NotSupportedException>(() => new AfterTimeoutRoutine(1, () => { }).Reset());
    }

    [Fact]
    public void A_throwing_callback_ends_its_own_routine_only_and_the_frame_reports_it()
    {
        _manager.StartOnNextFrame(() => throw new InvalidOperationException("boom"));
        // Queued behind the throwing callback for the same frame, so it shows that the failure
        // does not take its neighbours down.
        _manager.StartOnNextFrame(() => _calls.Add(1));
        _host.Frame();
        // A second frame shows that the failed routine is gone: it would otherwise add another
        // fault to the one counted below.
        _host.Frame();
        Assert.Equal(new[] { 1 }, _calls);
        Assert.Equal(1, _host.Faults.Count);
    }

    /// <summary>
    /// Lets a test run code from within the world's update pass; with no action set it does
    /// nothing.
    /// </summary>
    private sealed class UpdateHook : Platform.Nodes.Behaviour
    {
        public Action? OnUpdate { get; set; }
        public override void Update(float deltaTime) => OnUpdate?.Invoke();
    }
}
