/*
 * Checks how balls travel between tubes and back: what ends up in which tube, when each ball
 * leaves, when the target takes taps again, which events are raised and what the history keeps.
 * Each test deals a FakeTable, calls a mover, then steps the shared animator frame by frame until
 * the flights land. Tube contents and history already change during the mover's call, so several
 * tests read them before any frame has run. The movers of a test share one channel, animator and
 * history, so one can undo what another recorded.
 */
using System.Numerics;
using Decant.Game.Tests.Support.Balls;
using Game.Common.Animations;
using Game.Core.Field.Mover;

namespace Decant.Game.Tests.Game.Core.Field.Mover;

public class BallMoversTests
{
    private const float Dt = 1f / 60f;
    /// <summary>
    /// Length of one leg of a flight, and also the gap between two balls leaving. At 60 frames a
    /// second it is 10.2 frames, so a leg ends on its 11th frame, at about 0.183 s; this is why the
    /// time checks below allow a few Dt on top. It is written out here, not read from MoveConfigs,
    /// so it has to follow the time the movers use.
    /// </summary>
    private const float TimeMove = 0.17f;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so these objects start fresh
    /// and no case sees the flights, events or records of another.
    /// </summary>
    private readonly MoveAnimator _animator = new(new MoveConfigs());
    private readonly RecordingTubeChannel _channel = new();
    private readonly MoveHistory _history = new();
    private readonly RecordingSelectAnimator _selectAnimator = new();
    private readonly FakeSettings _settings = new();

    private BallsMoverMultipleController Multiple() =>
        new(_channel, _animator, _history, new MoveConfigs(), _selectAnimator);

    private BallsMoverSimpleController Simple() => new(_channel, _animator, _history);

    /// <summary>
    /// Both movers work on the same history, and IsOneAtTime is looked at on each call, so a test
    /// may flip it between moves.
    /// </summary>
    private BallsMoverStrategy Strategy() => new(Multiple(), Simple(), _settings);

    private void Run(float seconds)
    {
        // The small tolerance keeps rounding in the summed t from adding a frame: Run(Dt) is
        // exactly one update, and Run(0.05f) is three.
        for (var t = 0f; t < seconds - 1e-5f; t += Dt)
            _animator.Update(Dt);
    }

    private static void AssertAtRest(FakeTube tube)
    {
        var k = 0;
        // The container lists its top ball first, so it is reversed to make k the slot number
        // counted from the bottom.
        foreach (var tile in tube.Container.Reverse())
        {
            var ball = (FakeTile)tile;
            // Slot(k) is the same for every tube, so only the parent shows that the ball rests in
            // this tube and not in another.
            Assert.Same(tube.TilesParent, ball.Node.Parent);
            Assert.True(Vector3.Distance(FakeTube.Slot(k), ball.Position) < 1e-3f, $"ball {k} of {tube} at {ball.Position}");
            k++;
        }
    }

    /// <summary>
    /// The number moved is the smaller of the top run and the free room. In the first case the run
    /// is three and a tube of four holding two has room for two, so one 2 stays behind and must be
    /// lowered again, seen as "unselect 0". When the whole run goes, nothing is left to lower.
    /// </summary>
    [Theory]
    [InlineData("1 2 2 2", "2 2", 2, "1 2", "2 2 2 2", true)]
    [InlineData("1 2 2 2", "", 3, "1", "2 2 2", false)]
    [InlineData("1 2 2 2", "1 1 2", 1, "1 2 2", "1 1 2 2", true)]
    [InlineData("2", "2", 1, "", "2 2", false)]
    [InlineData("2 2 2 2", "", 4, "", "2 2 2 2", false)]
    public void Multiple_mover_moves_the_top_run_that_fits(string source, string target, int moved,
        string sourceAfter, string targetAfter, bool restLowered)
    {
        var table = new FakeTable(4, source, target);
        Multiple().MoveUnselectTiles(table[0], table[1]);

        Assert.Equal(sourceAfter, string.Join(" ", table[0].Colours()));
        Assert.Equal(targetAfter, string.Join(" ", table[1].Colours()));
        Assert.Equal(1, _history.Count);
        Assert.Equal(new HistoryNode(table[0], table[1], moved), _history.Get());
        Assert.Equal(restLowered, _selectAnimator.Calls.Contains("unselect 0"));
        Run(2f);
        AssertAtRest(table[0]);
        AssertAtRest(table[1]);
    }

    [Theory]
    [InlineData(false, new[] { 0f, 1f, 2f })]
    [InlineData(true, new[] { 0f, 0f, 1f })]
    public void Balls_leave_one_per_TimeMove_and_a_lifted_pair_leaves_together(bool lifted, float[] departures)
    {
        var table = new FakeTable(4, "1 2 2 2", "");
        var source = table[0];
        // Puts only the top ball at the mouth, as a selected ball would be. It then has no climb
        // to make, so the ball below may leave at the same moment: departures 0, 0, 1 instead of
        // 0, 1, 2.
        if (lifted) source.Container.Peek().Position = source.Mouth;
        var balls = source.Container.Take(3).Cast<FakeTile>().ToArray();
        // World positions are compared because a ball changes its parent on the way, which would
        // make local ones meaningless here.
        var start = balls.Select(b => b.WorldPosition).ToArray();
        var left = new float?[3];

        if (lifted) Multiple().MoveSelectTiles(source, table[1]);
        else Multiple().MoveUnselectTiles(source, table[1]);
        for (var frame = 1; frame <= 90; frame++)
        {
            _animator.Update(Dt);
            for (var i = 0; i < 3; i++)
                if (left[i] == null && Vector3.Distance(balls[i].WorldPosition, start[i]) > 1e-3f)
                    left[i] = frame * Dt;
        }

        for (var i = 0; i < 3; i++)
        {
            Assert.NotNull(left[i]);
            // The lower bound catches a ball that leaves too early. The third ball of an unlifted
            // run is due at 0.34 s and is first seen moving on frame 21, at 0.35 s.
            Assert.InRange(left[i]!.Value, departures[i] * TimeMove, departures[i] * TimeMove + 2 * Dt);
        }
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void The_target_ignores_taps_until_the_last_ball_reaches_its_mouth_and_pushed_is_raised_once(bool oneAtTime, int run)
    {
        _settings.IsOneAtTime = oneAtTime;
        var source = string.Join(" ", Enumerable.Repeat("2", run).Prepend("1"));
        var table = new FakeTable(4, source, "");
        var target = table[1];
        var enabledAtPush = new List<bool>();
        // Notes whether the tube takes taps at the very moment pushed is raised. The single true
        // expected below means it is opened before the event, and that the event comes once.
        _channel.OnPushedHook = t => enabledAtPush.Add(t.GetEnable());

        Strategy().MoveUnselectTiles(table[0], target);
        var frames = 0;
        // The limit of 200 only stops an endless loop: if pushed never comes, frames ends at 201,
        // about 3.35 s, and the range check below fails.
        while (!_channel.Events.Contains("pushed 1") && frames++ < 200)
        {
            Assert.False(target.GetEnable());
            _animator.Update(Dt);
        }
        Run(1f);

        var moved = oneAtTime ? 1 : run;
        Assert.Equal(new[] { true }, enabledAtPush);
        Assert.Equal(1, _channel.Events.Count(e => e == "pushed 1"));
        // Not lifted: each ball raises jumped when it leaves the source and when it is over the target.
        Assert.Equal(2 * moved, _channel.Events.Count(e => e == "jumped 1"));
        // Pushed comes when the last ball starts its drop: its wait plus two legs (each rounded up to whole frames).
        Assert.InRange(frames * Dt, (moved - 1 + 2) * TimeMove, (moved - 1 + 2) * TimeMove + 3 * Dt);
        Assert.True(target.GetEnable());
        AssertAtRest(target);
    }

    /// <summary>
    /// Both delays fall before the first ball is over the target, which takes at least 0.34 s, so
    /// the two flights overlap. The tube has to wait for the later one.
    /// </summary>
    [Theory]
    [InlineData(false, 0.05f)]
    [InlineData(false, 0.3f)]
    [InlineData(true, 0.05f)]
    public void Two_automatic_moves_into_one_tube_keep_it_shut_until_the_last_ball_arrives_and_push_once(
        bool oneAtTime, float secondAfter)
    {
        _settings.IsOneAtTime = oneAtTime;
        var table = new FakeTable(4, "1 2", "1 2", "2 2");
        var target = table[2];
        var mover = Strategy();
        var enabledAtPush = new List<bool>();
        _channel.OnPushedHook = t => enabledAtPush.Add(t.GetEnable());

        mover.MoveUnselectTiles(table[0], target);
        Run(secondAfter);
        mover.MoveUnselectTiles(table[1], target);
        // The second ball leaves now: its wait is nothing and it has three legs to fly.
        var frames = 0;
        while (!_channel.Events.Contains("pushed 2") && frames++ < 200)
        {
            Assert.False(target.GetEnable(), $"the tube took taps {frames} frames after the second move");
            _animator.Update(Dt);
        }
        Run(1f);

        // Time is counted from the second move. If the first ball's arrival raised pushed in the
        // 0.3 s case, the loop would end after some 0.04 to 0.09 s, far below the lower bound.
        Assert.InRange(frames * Dt, 2 * TimeMove, 2 * TimeMove + 3 * Dt);
        Assert.Equal(new[] { true }, enabledAtPush);
        Assert.Equal(1, _channel.Events.Count(e => e == "pushed 2"));
        Assert.True(target.GetEnable());
        Assert.Equal("1 | 1 | 2 2 2 2", table.Describe());
        AssertAtRest(target);
    }

    [Fact]
    public void An_undo_of_the_second_move_into_a_tube_leaves_it_shut_until_the_first_ball_arrives()
    {
        var table = new FakeTable(4, "1 2", "1 2", "2");
        var target = table[2];
        var mover = Strategy();
        mover.MoveUnselectTiles(table[0], target);
        Run(0.1f);
        mover.MoveUnselectTiles(table[1], target);
        Run(Dt);

        // The second ball turns back: its flight into the tube fails, the first one still flies there.
        mover.Undo();
        var frames = 0;
        while (!_channel.Events.Contains("pushed 2") && frames++ < 200)
        {
            Assert.False(target.GetEnable());
            _animator.Update(Dt);
        }
        Run(1f);

        Assert.Equal(1, _channel.Events.Count(e => e == "pushed 2"));
        // The returning ball counts as an arrival in its own tube, so tube 1 gets a pushed of its
        // own.
        Assert.Equal(1, _channel.Events.Count(e => e == "pushed 1"));
        Assert.True(target.GetEnable());
        Assert.True(table[1].GetEnable());
        Assert.Equal("1 | 1 2 | 2 2", table.Describe());
    }

    [Fact]
    public void A_lifted_ball_raises_jumped_once()
    {
        var table = new FakeTable(4, "1 2", "");
        // The ball still sits in its slot; calling MoveSelectTiles is what leaves out the jumped
        // raised on leaving, so only the one over the target remains.
        Simple().MoveSelectTiles(table[0], table[1]);
        Run(1f);
        Assert.Equal(new[] { "jumped 1", "pushed 1" }, _channel.Events);
        AssertAtRest(table[1]);
    }

    [Fact]
    public void Simple_mover_takes_three_moves_for_a_run_of_three()
    {
        var table = new FakeTable(4, "1 2 2 2", "");
        var mover = Simple();
        for (var i = 0; i < 3; i++)
        {
            // No frame runs between the moves: each call takes the next ball while the earlier
            // ones still fly, and adds its own record instead of extending the last.
            mover.MoveUnselectTiles(table[0], table[1]);
            Assert.Equal(i + 1, _history.Count);
            Assert.Equal(i + 1, table[1].Container.Count);
        }
        Run(1f);
        Assert.Equal(new[] { 1 }, table[0].Colours());
        AssertAtRest(table[1]);
    }

    [Fact]
    public void Switching_one_at_a_time_changes_the_mover_for_the_next_move_only()
    {
        var table = new FakeTable(4, "1 2 2 2", "", "");
        var strategy = Strategy();
        _settings.IsOneAtTime = true;
        strategy.MoveUnselectTiles(table[0], table[1]);
        _settings.IsOneAtTime = false;
        strategy.MoveUnselectTiles(table[0], table[2]);

        Assert.Equal(new[] { 2 }, table[1].Colours());
        Assert.Equal(new[] { 2, 2 }, table[2].Colours());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Three_moves_and_three_undos_give_back_the_first_table(bool oneAtTime)
    {
        _settings.IsOneAtTime = oneAtTime;
        // With whole runs the tubes become "1 3 3 1", "3", "2" and "2 2". The movers put 3 on 1
        // without comparing colours, so the moves need not be legal in play. Undos run from the
        // newest record to the oldest.
        var table = new FakeTable(4, "1 2 2", "3 1", "2 3 3", "");
        var before = table.Describe();
        var mover = Strategy();
        mover.MoveUnselectTiles(table[0], table[3]);
        Run(1f);
        mover.MoveUnselectTiles(table[2], table[0]);
        Run(1f);
        mover.MoveUnselectTiles(table[1], table[0]);
        Run(1f);

        for (var i = 0; i < 3; i++)
        {
            Assert.True(mover.IsCanUndo);
            mover.Undo();
            Run(1f);
        }

        Assert.False(mover.IsCanUndo);
        Assert.Equal(before, table.Describe());
        foreach (var tube in table.Container.Cast<FakeTube>())
        {
            AssertAtRest(tube);
            Assert.True(tube.GetEnable());
        }
    }

    [Fact]
    public void Multiple_undo_brings_three_balls_back_one_after_another_with_one_pushed()
    {
        var table = new FakeTable(4, "1 2 2 2", "");
        var mover = Multiple();
        mover.MoveUnselectTiles(table[0], table[1]);
        Run(1.5f);
        // Drops the events of the move out, so that those counted below belong to the undo alone.
        _channel.Events.Clear();
        var balls = table[1].Container.Cast<FakeTile>().ToArray();
        var start = balls.Select(b => b.WorldPosition).ToArray();

        mover.Undo();
        var left = new float?[3];
        for (var frame = 1; frame <= 90; frame++)
        {
            _animator.Update(Dt);
            for (var i = 0; i < 3; i++)
                if (left[i] == null && Vector3.Distance(balls[i].WorldPosition, start[i]) > 1e-3f)
                    left[i] = frame * Dt;
        }

        for (var i = 0; i < 3; i++)
            Assert.InRange(left[i]!.Value, i * TimeMove, i * TimeMove + 2 * Dt);
        Assert.Equal(new[] { 1, 2, 2, 2 }, table[0].Colours());
        Assert.Equal(1, _channel.Events.Count(e => e == "pushed 0"));
        AssertAtRest(table[0]);
        Assert.False(mover.IsCanUndo);
    }

    [Fact]
    public void Simple_undo_of_a_record_of_several_balls_takes_back_one_and_keeps_the_rest_of_the_record()
    {
        var table = new FakeTable(4, "1 2 2 2", "");
        Multiple().MoveUnselectTiles(table[0], table[1]);
        Run(1.5f);
        var simple = Simple();
        simple.Undo();
        Run(1f);
        Assert.Equal(new[] { 1, 2 }, table[0].Colours());
        Assert.Equal(new[] { 2, 2 }, table[1].Colours());
        Assert.Equal(1, _history.Count);
        // The record shrinks from three balls to two and stays on top, so a later undo can take
        // back the rest.
        Assert.Equal(new HistoryNode(table[0], table[1], 2), _history.Get());
        AssertAtRest(table[0]);
    }

    // Steps: "M01" moves from tube 0 to tube 1 with the whole run, "S01" one ball; "u" is an undo with one
    // at a time on, "U" with it off. Every step lets the flights land before the next.
    [Theory]
    [InlineData("M01 u u u", "1 2 2 2 |  | ", 0)]
    [InlineData("M01 u U", "1 2 2 2 |  | ", 0)]
    [InlineData("M01 u u U", "1 2 2 2 |  | ", 0)]
    [InlineData("S02 M01 u U U", "1 2 2 2 |  | ", 0)]
    [InlineData("S02 M01 u U", "1 2 2 |  | 2", 1)]
    [InlineData("M01 u M12 U U", "1 2 2 2 |  | ", 0)]
    [InlineData("M01 u M12 u", "1 2 | 2 | 2", 2)]
    [InlineData("M01 S12 u U u", "1 2 2 2 |  | ", 0)]
    public void One_ball_and_whole_run_undos_mixed_across_the_setting_take_back_exactly_what_moved(
        string steps, string expected, int recordsLeft)
    {
        // Traced for "M01 u M12 u": "1 | 2 2 2 | ", then "1 2 | 2 2 | " with two left in the
        // record, then "1 2 |  | 2 2" with a second record, then "1 2 | 2 | 2". Two records
        // remain, of two balls and one.
        var table = new FakeTable(4, "1 2 2 2", "", "");
        var mover = Strategy();
        foreach (var step in steps.Split(' '))
        {
            // Lower-case u and S switch one at a time on. An undo follows the setting of its own
            // moment, not the one its move was made under.
            _settings.IsOneAtTime = step[0] is 'S' or 'u';
            if (step[0] is 'u' or 'U')
                mover.Undo();
            else
                mover.MoveUnselectTiles(table[step[1] - '0'], table[step[2] - '0']);
            Run(1f);
        }

        Assert.Equal(expected, table.Describe());
        Assert.Equal(recordsLeft, _history.Count);
        Assert.Equal(recordsLeft > 0, mover.IsCanUndo);
        foreach (var tube in table.Container.Cast<FakeTube>())
        {
            AssertAtRest(tube);
            Assert.True(tube.GetEnable());
        }
    }

    [Fact]
    public void An_undo_never_takes_more_balls_than_the_tube_holds()
    {
        // A record that disagrees with the table (three balls recorded, one there) takes back what there is.
        var table = new FakeTable(4, "1", "2");
        _history.Add(table[0], table[1], 3);
        var mover = Multiple();

        mover.Undo();
        Run(1f);

        Assert.Equal("1 2 | ", table.Describe());
        Assert.True(table[0].GetEnable());
        Assert.False(mover.IsCanUndo);
        // With the history empty, a further undo changes nothing.
        mover.Undo();
        Assert.Equal("1 2 | ", table.Describe());
    }

    [Theory]
    [InlineData(false, 0.05f)]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.05f)]
    [InlineData(true, 0.25f)]
    public void An_undo_while_the_balls_still_fly_brings_them_back_from_where_they_are(bool oneAtTime, float after)
    {
        _settings.IsOneAtTime = oneAtTime;
        var fresh = new FakeTable(4, "1 2 2", "");
        var mover = Strategy();
        mover.MoveUnselectTiles(fresh[0], fresh[1]);
        Run(after);
        // Taken before the undo, whose call already moves the balls back into the source
        // container, leaving this one empty.
        var balls = fresh[1].Container.Cast<FakeTile>().ToArray();
        var inFlight = balls.Select(b => b.WorldPosition).ToArray();

        mover.Undo();
        _animator.Update(Dt);
        var firstStep = balls.Select(b => b.WorldPosition).ToArray();
        Run(1.5f);

        Assert.Equal("1 2 2 | ", fresh.Describe());
        AssertAtRest(fresh[0]);
        Assert.True(fresh[1].GetEnable());
        Assert.True(fresh[0].GetEnable());
        // Nothing jumps: the undone balls start from their current places. The first frame of a leg covers
        // about 30 % of it, and no leg here is longer than 450 units.
        for (var i = 0; i < inFlight.Length; i++)
            Assert.True(Vector3.Distance(inFlight[i], firstStep[i]) < 140f, $"ball {i} jumped from {inFlight[i]} to {firstStep[i]}");
    }

    [Fact]
    public void MoveQuick_puts_the_ball_in_place_with_no_event_and_no_record()
    {
        var table = new FakeTable(4, "1 2", "1");
        Multiple().MoveQuick(table[0], table[1]);
        Assert.Equal(new[] { 1, 2 }, table[1].Colours());
        Assert.Empty(_channel.Events);
        Assert.Equal(0, _history.Count);
        // No flight is queued, so the ball must be in its slot without a single update.
        Assert.Equal(0, _animator.Count);
        AssertAtRest(table[1]);
    }
}
