/*
 * Makes hooks, routines and event handlers throw and checks that the frame carries on around them.
 * Hooks counts its calls and runs whatever action a test assigns, and After and EveryFrame supply
 * routines. The tests drive the host frame by frame, then compare the counters with the number of
 * frames and with the faults the host has recorded.
 */
using System.Collections;
using Platform.Nodes;
using Platform.Routines;

namespace Decant.Platform.Tests.Hosting;

/// <summary>A hook that throws ends alone: the rest of the frame, its routines and its drawing go on.</summary>
public sealed class FaultIsolationTests : IDisposable
{
    private readonly TestScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private sealed class Hooks : Behaviour
    {
        public Action? OnUpdate;
        public Action? OnLateUpdate;
        public Action? OnQuit;
        public int Updates;
        public int LateUpdates;

        public override void Update(float deltaTime)
        {
            // Counted before the action runs, so a hook that throws is still counted.
            Updates++;
            OnUpdate?.Invoke();
        }

        public override void LateUpdate(float deltaTime)
        {
            LateUpdates++;
            OnLateUpdate?.Invoke();
        }

        public override void OnApplicationQuit() => OnQuit?.Invoke();
    }

    private Hooks Add(string name) => new Node(name, _scene.World.SceneRoot).AddComponent<Hooks>();

    private static IEnumerator After(float seconds, Action then)
    {
        yield return new WaitForSeconds(seconds);
        then();
    }

    /// <summary>
    /// The first step runs inside StartCoroutine, before the first yield, so n frames give n + 1
    /// steps.
    /// </summary>
    private static IEnumerator EveryFrame(Action step)
    {
        while (true)
        {
            step();
            yield return null;
        }
    }

    [Fact]
    public void An_update_that_throws_every_frame_leaves_the_others_the_routines_and_the_drawing_running_on_time()
    {
        var kinds = new List<Exception>();
        _scene.Host.Faults.FirstOfKind += kinds.Add;
        var frame = 0;
        var failing = Add("failing");
        failing.OnUpdate = () => throw new InvalidOperationException($"broken in frame {frame}");
        var later = Add("later");
        // The second behaviour does the frame counting, so the number grows only if its update
        // still runs after the first one has thrown.
        later.OnUpdate = () => frame++;
        var firedAt = -1;
        failing.StartCoroutine(After(0.5f, () => firedAt = frame));
        var routineSteps = 0;
        later.StartCoroutine(EveryFrame(() => routineSteps++));

        for (var i = 0; i < 60 && !_scene.Host.QuitRequested; i++)
        {
            // Requested before the frame with index 45, which still runs to its end. The loop then
            // stops, so 46 frames are played, not 60.
            if (i == 45) _scene.Backend.RequestClose();
            _scene.Host.Frame();
        }

        Assert.Equal(46, frame);
        Assert.Equal(46, failing.LateUpdates);
        Assert.Equal(46, later.LateUpdates);
        // 0.5 s at 60 frames a second are 30 frames. Routines resume after the updates, so the
        // counter already stands at 30.
        Assert.Equal(30, firedAt);
        Assert.Equal(1 + 46, routineSteps);
        Assert.Equal(46, _scene.Backend.RecordingRenderer.FramesDrawn);
        Assert.True(_scene.Host.QuitRequested);
        // One fault for each of the 46 failing updates; the count includes repeats, unlike the
        // report.
        Assert.Equal(46, _scene.Host.Faults.Count);
        // The message names the frame, yet it is one fault repeated: one report.
        Assert.Single(kinds);
    }

    [Fact]
    public void A_throwing_routine_ends_alone_and_the_other_routines_of_its_behaviour_go_on()
    {
        var hooks = Add("hooks");
        var steps = 0;
        var failingSteps = 0;
        hooks.StartCoroutine(EveryFrame(() =>
        {
            // Step 1 runs inside StartCoroutine, so the throw comes in the first frame. The
            // routine is not resumed after that, and failingSteps stays at 2.
            if (++failingSteps == 2) throw new InvalidOperationException("second step");
        }));
        hooks.StartCoroutine(EveryFrame(() => steps++));

        _scene.Host.Step(5);

        Assert.Equal(2, failingSteps);
        // One step at the start and one in each of the five frames.
        Assert.Equal(6, steps);
        Assert.Equal(5, hooks.LateUpdates);
        Assert.Equal(1, _scene.Host.Faults.Count);
    }

    [Fact]
    public void A_click_handler_a_late_update_and_a_quit_listener_that_throw_end_alone()
    {
        var canvas = _scene.AddCanvas("canvas");
        var button = _scene.AddButton(canvas, "button", 10, 10, 100, 50);
        button.Clicked += () => throw new InvalidOperationException("click");
        var first = Add("first");
        first.OnLateUpdate = () => throw new ArgumentException("late");
        first.OnQuit = () => throw new InvalidOperationException("quit");
        var second = Add("second");
        var secondQuit = false;
        second.OnQuit = () => secondQuit = true;

        // The middle of the button: 10 + 100 / 2 = 60 and 10 + 50 / 2 = 35.
        _scene.Backend.Click(new(60, 35));
        // A click takes two frames, one for the press and one for the release.
        _scene.Host.Step(2);
        _scene.Host.NotifyQuit();

        Assert.Equal(2, second.Updates);
        Assert.Equal(2, second.LateUpdates);
        Assert.Equal(2, _scene.Backend.RecordingRenderer.FramesDrawn);
        Assert.True(secondQuit);
        // One fault from the click, two from the late updates of two frames, and one from
        // quitting.
        Assert.Equal(1 + 2 + 1, _scene.Host.Faults.Count);
    }
}
