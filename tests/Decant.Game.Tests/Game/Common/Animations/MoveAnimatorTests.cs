/*
 * Tests MoveAnimator, which flies objects along queued legs and reports progress through callbacks
 * on a MoveContext. Time passes only when a test calls Update, mostly through Run in frames of a
 * sixtieth of a second, so every result is repeatable. The tests cover the easing curve, the order
 * of callbacks, the replacing and stopping of flights, changes made from inside callbacks, and the
 * reuse of rented contexts. One rule runs through them: an object has one flight at a time, and a
 * new one fails the old.
 */
using System.Numerics;
using Game.Common.Animations;
using Game.Core.Field;

namespace Decant.Game.Tests.Game.Common.Animations;

public class MoveAnimatorTests
{
    private const float Dt = 1f / 60f;

    /// <summary>
    /// The least an animated object needs: a position that the animator can read and write.
    /// </summary>
    private sealed class Point : IPosition
    {
        public Vector3 Position { get; set; }
    }

    private readonly MoveAnimator _animator = new(new MoveConfigs());

    /// <summary>
    /// Steps whole frames until the time is covered, so 0.17 s takes 11 frames, or about 0.183 s.
    /// The small slack keeps rounding in the sum from adding a frame: 0.3 s should be 18 frames,
    /// not 19.
    /// </summary>
    private void Run(float seconds)
    {
        for (var t = 0f; t < seconds - 1e-5f; t += Dt)
            _animator.Update(Dt);
    }

    [Fact]
    public void A_leg_of_100_units_overshoots_about_five_and_a_half_percent_and_ends_exactly_on_target()
    {
        var point = new Point();
        _animator.Move(point, new Vector3(100, 0, 0));
        var furthest = 0f;
        var frames = 0;
        while (_animator.Count > 0 && frames < 1000)
        {
            // Frames of 1 ms sample the peak closely. At 60 frames a second a leg has only about
            // ten samples, which could miss the narrow band checked below.
            _animator.Update(0.001f);
            furthest = MathF.Max(furthest, point.Position.X);
            frames++;
        }
        Assert.InRange(frames, 170, 171); // 0.17 s of 1 ms frames, give or take float rounding
        Assert.Equal(new Vector3(100, 0, 0), point.Position);
        Assert.InRange(furthest, 105.3f, 105.7f);
    }

    /// <summary>
    /// The curve is fixed at both ends and is already at 97.5 percent of the way at half time, so
    /// most of the movement comes early.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 0.975f)]
    public void Progress_follows_the_eased_curve_with_overshoot(float u, float expected) =>
        Assert.Equal(expected, MoveAnimator.Progress(u, 0.1f), 3);

    [Fact]
    public void A_wait_holds_the_object_still_then_each_leg_takes_TimeMove()
    {
        var point = new Point();
        var moved = false;
        var context = new MoveContext(point).Enqueue(new Vector3(10, 0, 0)).Enqueue(new Vector3(20, 0, 0));
        context.WaitTime = 0.3f;
        context.OnMoved = _ => moved = true;
        _animator.Move(context);

        // The wait comes before the first leg and is not part of its 0.17 s, so the point has not
        // moved at all yet.
        Run(0.3f);
        Assert.Equal(Vector3.Zero, point.Position);
        // These 11 frames last a little longer than the leg, yet the point is exactly at 10: the
        // second leg has not moved it yet.
        Run(0.17f);
        Assert.Equal(new Vector3(10, 0, 0), point.Position);
        Assert.False(moved);
        Run(0.17f);
        Assert.True(moved);
        Assert.Equal(new Vector3(20, 0, 0), point.Position);
    }

    /// <summary>
    /// When the second leg ends, its own callback runs before the contact callback. The same holds
    /// at the end of the route, where "leg 3" comes before "moved".
    /// </summary>
    [Fact]
    public void Three_legs_report_each_leg_contact_once_at_the_second_and_moved_after_the_third()
    {
        var log = new List<string>();
        var context = new MoveContext(new Point());
        context.Enqueue(new Vector3(1, 0, 0), _ => log.Add("leg 1"));
        context.Enqueue(new Vector3(2, 0, 0), _ => log.Add("leg 2"));
        context.Enqueue(new Vector3(3, 0, 0), _ => log.Add("leg 3"));
        context.OnContact = _ => log.Add("contact");
        context.OnMoved = _ => log.Add("moved");
        context.OnFail = _ => log.Add("fail");
        _animator.Move(context);

        // Three legs of 0.17 s need about half a second, so one second leaves room for all of
        // them.
        Run(1f);

        Assert.Equal(new[] { "leg 1", "leg 2", "contact", "leg 3", "moved" }, log);
        Assert.Equal(0, _animator.Count);
    }

    [Fact]
    public void A_second_flight_for_the_same_object_fails_the_first_and_starts_where_the_object_is()
    {
        var point = new Point();
        var failed = 0;
        var first = new MoveContext(point).Enqueue(new Vector3(100, 0, 0));
        first.OnFail = _ => failed++;
        first.OnMoved = _ => Assert.Fail("a replaced flight must not complete");
        _animator.Move(first);
        // Three frames leave the point partway along its leg, so its place differs from both the
        // start and the target.
        Run(0.05f);
        var reached = point.Position;

        var second = new MoveContext(point).Enqueue(new Vector3(0, 100, 0));
        _animator.Move(second);

        // No update has run since the second Move, so the failure was reported inside that call.
        // The new leg's From is already the point's current place.
        Assert.Equal(1, failed);
        Assert.Equal(reached, second.Peek().From);
        Assert.Equal(1, _animator.Count);
        Run(0.2f);
        Assert.Equal(new Vector3(0, 100, 0), point.Position);
    }

    /// <summary>
    /// The failures arrive in the order the flights were started. Running on for half a second
    /// afterwards shows that nothing still moves the objects.
    /// </summary>
    [Fact]
    public void StopAll_fails_every_flight_leaves_objects_where_they_are_and_forgets_them()
    {
        var a = new Point();
        var b = new Point();
        var failed = new List<IPosition>();
        foreach (var p in new[] { a, b })
        {
            var c = new MoveContext(p).Enqueue(new Vector3(100, 100, 0));
            c.OnFail = x => failed.Add(x.Position);
            _animator.Move(c);
        }
        Run(0.05f);
        var atA = a.Position;

        _animator.StopAll();
        Run(0.5f);

        Assert.Equal(new IPosition[] { a, b }, failed);
        Assert.Equal(atA, a.Position);
        Assert.Equal(0, _animator.Count);
    }

    [Fact]
    public void A_flight_without_legs_is_refused()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _animator.Move(new MoveContext(new Point())));
        Assert.Equal("In the context of a move, at least 2 points must be specified", error.Message);
    }

    /// <summary>
    /// Both flights take one leg and start together, so they are due in the same update. A was
    /// started first, and its end replaces B's flight while the animator is still going through its
    /// flights. B must fail instead of landing, and the new flight must still run to its end.
    /// </summary>
    [Fact]
    public void A_callback_that_replaces_another_flight_does_not_break_the_walk()
    {
        var a = new Point();
        var b = new Point();
        var bFailed = false;
        var flightB = new MoveContext(b).Enqueue(new Vector3(0, 50, 0));
        flightB.OnFail = _ => bFailed = true;
        var flightA = new MoveContext(a).Enqueue(new Vector3(50, 0, 0));
        flightA.OnMoved = _ => _animator.Move(b, new Vector3(0, -50, 0));
        _animator.Move(flightA);
        _animator.Move(flightB);

        Run(0.5f);

        Assert.True(bFailed);
        Assert.Equal(new Vector3(0, -50, 0), b.Position);
        Assert.Equal(0, _animator.Count);
    }

    /// <summary>
    /// Dispose leaves the leg in the queue, where Peek still finds it, and clears only the leg's
    /// callback.
    /// </summary>
    [Fact]
    public void Dispose_clears_the_callbacks_of_the_flight_and_of_its_queued_legs()
    {
        var context = new MoveContext(new Point()).Enqueue(Vector3.One, _ => { });
        context.OnMoved = _ => { };
        context.OnFail = _ => { };
        context.OnContact = _ => { };
        context.Dispose();
        Assert.Null(context.OnMoved);
        Assert.Null(context.OnFail);
        Assert.Null(context.OnContact);
        Assert.Null(context.Peek().OnFinish);
    }

    /// <summary>
    /// A context returns to the pool when its flight ends and is handed out again by Rent, so a
    /// caller must not keep using one after that.
    /// </summary>
    [Fact]
    public void A_rented_flight_comes_back_for_the_next_one_without_its_old_legs_or_callbacks_and_allocates_nothing()
    {
        var first = new Point();
        var second = new Point();
        var calls = 0;
        var context = _animator.Rent(first).Enqueue(new Vector3(10, 0, 0), _ => calls++).Enqueue(new Vector3(20, 0, 0));
        context.OnMoved = _ => calls++;
        _animator.Move(context);
        Run(1f);
        // One call comes from the first leg and one from OnMoved. The count must still be 2 after
        // the reused context has flown, or an old callback has survived.
        Assert.Equal(2, calls);

        var again = _animator.Rent(second);
        Assert.Same(context, again);
        Assert.Same(second, again.Position);
        Assert.Empty(again.Route);
        _animator.Move(again.Enqueue(new Vector3(0, 5, 0)));
        Run(1f);
        Assert.Equal(2, calls);
        Assert.Equal(new Vector3(20, 0, 0), first.Position);
        Assert.Equal(new Vector3(0, 5, 0), second.Position);

        // Lifts and drops, as taps make them: the flights and their legs are the pool's, once it has grown.
        void Taps(int count)
        {
            for (var i = 0; i < count; i++)
            {
                _animator.Move(first, new Vector3(i, 1, 0));
                _animator.Move(second, new Vector3(1, i, 0));
                Run(0.5f);
            }
        }
        // This first round lets the pool and its collections grow, so that their one-time
        // allocations fall outside the measurement. Each round runs 0.5 s, long enough for both
        // flights to land and give back their contexts.
        Taps(1);
        // The counter covers the current thread only, so tests running on other threads do not
        // disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Taps(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The new flight belongs to the same object as the one just ending, so clearing up the old
    /// flight must neither remove the new one nor wipe its legs and callbacks.
    /// </summary>
    [Fact]
    public void A_flight_replaced_or_started_from_a_callback_is_the_one_that_runs()
    {
        var point = new Point();
        var other = new Point();
        var landed = new List<string>();
        // The first flight's end starts another of the same object, rented while the animator is updating.
        var first = _animator.Rent(point).Enqueue(new Vector3(10, 0, 0));
        first.OnMoved = _ =>
        {
            landed.Add("first");
            var next = _animator.Rent(point).Enqueue(new Vector3(30, 0, 0));
            next.OnMoved = _ => landed.Add("next");
            _animator.Move(next);
        };
        _animator.Move(first);
        // A flight replaced before it lands fails and goes back to the pool; its replacement runs.
        _animator.Move(other, new Vector3(5, 5, 0));
        _animator.Move(other, new Vector3(7, 7, 0));
        Run(1f);

        Assert.Equal(new[] { "first", "next" }, landed);
        Assert.Equal(new Vector3(30, 0, 0), point.Position);
        Assert.Equal(new Vector3(7, 7, 0), other.Position);
        Assert.Equal(0, _animator.Count);
    }
}
