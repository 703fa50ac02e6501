/*
 * Pins down when RoutineList runs the steps of its enumerators: the first inside Start, the later
 * ones one per Resume, in the order they were started. Routines write to a shared log as they run,
 * and the tests compare that log to see which steps ran, in what order, and which never did.
 * Stopping, nesting, waiting, throwing and the frame clock are covered on a bare list. The last
 * tests go through a component on a Node, whose destruction must end its routines.
 */
using System.Collections;
using Platform.Hosting;
using Platform.Nodes;
using Platform.Routines;

namespace Decant.Platform.Tests.Routines;

public class RoutineListTests
{
    private readonly List<string> _log = new();
    private readonly RoutineList _list = new();

    /// <summary>
    /// Needs count + 1 steps to finish, since the end entry is written after the last yield. With
    /// count 2 the log reads a0, a1, aend; with 0 it gets aend in the first step and never yields.
    /// </summary>
    private IEnumerator Steps(string name, int count)
    {
        for (var i = 0; i < count; i++)
        {
            _log.Add($"{name}{i}");
            yield return null;
        }
        _log.Add($"{name}end");
    }

    [Fact]
    public void First_step_runs_inside_start()
    {
        _list.Start(Steps("a", 2));
        Assert.Equal(new[] { "a0" }, _log);
        _list.Resume(0.1f);
        Assert.Equal(new[] { "a0", "a1" }, _log);
        _list.Resume(0.1f);
        Assert.Equal(new[] { "a0", "a1", "aend" }, _log);
        Assert.Equal(0, _list.Count);
    }

    [Fact]
    public void A_routine_that_ends_in_its_first_step_is_done_and_not_kept()
    {
        var routine = _list.Start(Steps("a", 0));
        Assert.True(routine.IsDone);
        Assert.Equal(0, _list.Count);
    }

    private IEnumerator Wait(float seconds)
    {
        _log.Add("before");
        yield return new WaitForSeconds(seconds);
        _log.Add("after");
    }

    /// <summary>
    /// The second number is the count of resumes at 60 frames a second, never below 1: 0.5 s takes
    /// 30, while zero and negative waits still take one. Thirty float steps of 1/60 need not add up
    /// to exactly 0.5, yet the wait must end on the thirtieth.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-2f, 1)]
    [InlineData(1f / 60f, 1)]
    [InlineData(0.5f, 30)]
    [InlineData(1f, 60)]
    public void Wait_for_seconds_yields_at_least_once_and_ends_on_the_frame_the_time_is_reached(float seconds, int frames)
    {
        _list.Start(Wait(seconds));
        Assert.Equal(new[] { "before" }, _log);
        // Runs one resume fewer than expected, checking that the wait still holds; the resume
        // after the loop must end it.
        for (var i = 1; i < frames; i++)
        {
            _list.Resume(1f / 60f);
            Assert.DoesNotContain("after", _log);
        }
        _list.Resume(1f / 60f);
        Assert.Contains("after", _log);
    }

    [Fact]
    public void Stopping_by_handle_or_by_enumerator_ends_the_routine()
    {
        var byHandle = _list.Start(Steps("h", 5));
        // Kept in a variable because Stop needs the very enumerator that was started; another call
        // of Steps would make a different object.
        var body = Steps("e", 5);
        _list.Start(body);
        _list.Stop(byHandle);
        _list.Stop(body);
        _list.Resume(0.1f);
        Assert.Equal(new[] { "h0", "e0" }, _log);
        Assert.True(byHandle.IsDone);
        Assert.Equal(0, _list.Count);
    }

    [Fact]
    public void Stopping_a_later_routine_during_a_resume_keeps_it_from_running_that_frame()
    {
        // Declared before StopOther starts because that routine captures it. Its first step runs
        // inside Start, while this is still null, and yields before using it.
        Routine? victim = null;
        _list.Start(StopOther());
        victim = _list.Start(Steps("v", 5));
        // The stopper comes first in the list, so the victim's turn in this same resume is still
        // ahead; v1 must not appear.
        _list.Resume(0.1f);
        Assert.Equal(new[] { "stopper", "v0", "stopped" }, _log);
        Assert.True(victim.IsDone);
        Assert.Equal(0, _list.Count);

        IEnumerator StopOther()
        {
            _log.Add("stopper");
            yield return null;
            _list.Stop(victim!);
            _log.Add("stopped");
        }
    }

    [Fact]
    public void Stop_all_from_inside_a_routine_ends_every_routine_without_running_their_rest()
    {
        _list.Start(Steps("a", 3));
        _list.Start(StopAll());
        _list.Start(Steps("b", 3));
        _list.Resume(0.1f);
        _list.Resume(0.1f);
        Assert.Equal(new[] { "a0", "s", "b0", "a1" }, _log);
        Assert.Equal(0, _list.Count);

        IEnumerator StopAll()
        {
            _log.Add("s");
            yield return null;
            // In this resume a has already logged a1, and b, which comes later, must not log b1.
            // The calling routine runs on to its next yield and is then dropped too.
            _list.StopAll();
            yield return null;
            _log.Add("never");
        }
    }

    [Fact]
    public void Nested_enumerators_run_to_their_end_before_the_outer_one_continues()
    {
        _list.Start(Outer());
        while (_list.Count > 0) _list.Resume(0.1f);
        Assert.Equal(new[] { "o0", "i0", "i1", "iend", "o1" }, _log);

        IEnumerator Outer()
        {
            _log.Add("o0");
            // The inner enumerator is yielded without a Start of its own, and the list runs it as
            // part of the outer routine.
            yield return Steps("i", 2);
            _log.Add("o1");
        }
    }

    [Fact]
    public void Yielding_another_routine_waits_for_it()
    {
        var inner = _list.Start(Steps("i", 2));
        _list.Start(Outer());
        _list.Resume(0.1f);
        Assert.DoesNotContain("after", _log);
        // This resume ends the inner routine. The test leaves open whether the outer one continues
        // in this resume or the next, and only requires it after the third.
        _list.Resume(0.1f);
        Assert.Contains("iend", _log);
        _list.Resume(0.1f);
        Assert.Contains("after", _log);

        IEnumerator Outer()
        {
            yield return inner;
            _log.Add("after");
        }
    }

    [Fact]
    public void A_routine_started_during_a_resume_first_resumes_on_the_next_frame()
    {
        _list.Start(Starter());
        _list.Resume(0.1f);
        Assert.Equal(new[] { "s", "n0" }, _log);
        _list.Resume(0.1f);
        Assert.Equal(new[] { "s", "n0", "n1" }, _log);

        IEnumerator Starter()
        {
            yield return null;
            _log.Add("s");
            // Start runs n0 at once, in the middle of the resume, but n1 has to wait although the
            // routine joined the list while it was being worked through.
            _list.Start(Steps("n", 3));
        }
    }

    [Fact]
    public void With_a_clock_a_routine_started_before_the_routine_pass_of_a_frame_waits_for_the_next_frame()
    {
        var clock = new FrameClock();
        _list.Clock = clock;
        // The clock must advance before each Resume, as in a real frame. Without a clock the first
        // Resume after Start would already log a1; with one, a routine started in frame 1 is
        // passed over by that frame's Resume.
        clock.Advance(1f / 60f); // frame 1 begins; an update hook starts a routine
        _list.Start(Steps("a", 2));
        _list.Resume(1f / 60f);
        Assert.Equal(new[] { "a0" }, _log);
        clock.Advance(1f / 60f);
        _list.Resume(1f / 60f);
        Assert.Equal(new[] { "a0", "a1" }, _log);
    }

    [Fact]
    public void A_routine_that_throws_propagates_and_is_over()
    {
        var routine = _list.Start(Throws());
        Assert.Throws<InvalidOperationException>(() => _list.Resume(0.1f));
        Assert.True(routine.IsDone);
        // A further resume must neither throw again nor find the failed routine in the list.
        _list.Resume(0.1f);
        Assert.Equal(0, _list.Count);

        static IEnumerator Throws()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void Destroying_the_host_ends_its_routines_without_running_their_rest()
    {
        var node = new Node("host");
        var host = node.AddComponent<Host>();
        host.StartCoroutine(Steps("a", 3));
        node.Destroy();
        host.Routines.Resume(0.1f);
        Assert.Equal(new[] { "a0" }, _log);
        Assert.Equal(0, host.Routines.Count);
    }

    [Fact]
    public void Destroying_the_host_from_inside_its_own_routine_ends_the_others_in_that_frame()
    {
        var node = new Node("host");
        var host = node.AddComponent<Host>();
        host.StartCoroutine(Destroyer());
        host.StartCoroutine(Steps("b", 3));
        // The destroyer was started first, so it destroys the node before b has its turn, and b1
        // is never logged. The entry b0 precedes d because it was written inside StartCoroutine.
        host.Routines.Resume(0.1f);
        Assert.Equal(new[] { "b0", "d" }, _log);

        IEnumerator Destroyer()
        {
            yield return null;
            _log.Add("d");
            node.Destroy();
            yield return null;
            _log.Add("never");
        }
    }

    /// <summary>
    /// A concrete component to attach to a node; StartCoroutine and Routines come from Behaviour.
    /// </summary>
    private sealed class Host : Behaviour
    {
    }
}
