using Game.Core.Field.Table;
using Game.Core.Field.Tiles;
using Decant.Game.Tests.Support.Balls;
using Game.Core.Fx;

namespace Decant.Game.Tests.Game.Core.Field.Table;

public class TableFillTests
{
    private static int[] Colours(IEnumerable<(ITile Ball, int Frame)> launches) => launches.Select(l => (int)l.Ball.Id).ToArray();

    [Fact]
    public void Balls_fall_in_random_tube_order_bottom_first_each_into_its_own_slot_and_empty_tubes_are_never_chosen()
    {
        using var rig = new TableFillRig("1 2 3", "", "4 5", "6");
        // Pending tubes are 0, 2 and 3; each draw is taken modulo the tubes still pending.
        foreach (var draw in new[] { 4, 2, 1, 9, 0, 0 }) rig.Random.Ints.Enqueue(draw);
        rig.Fill.Play();
        Assert.All(rig.Balls, b => Assert.False(((FakeTile)b).Node.ActiveSelf)); // hidden at once
        rig.Step();
        Assert.All(rig.Balls, b => Assert.Equal(TableFillBallsAnimator.OutOfSight, b.Position));
        Assert.Equal(3, rig.Fill.Pending.Count);
        Assert.Equal([0, 2, 3], rig.Fill.Pending.Select(t => t.Id));

        Assert.True(rig.RunUntilDone());
        Assert.Equal([4, 6, 5, 1, 2, 3], Colours(rig.Launches));
        Assert.All(rig.Balls, b => Assert.Equal(rig.Slots[b], b.Position));
        Assert.All(rig.Balls, b => Assert.True(((FakeTile)b).Node.ActiveSelf));
        // Disabled for the fill, enabled again at its end; the empty tube too.
        Assert.All(rig.Table.Container, t => Assert.Equal([false, true], ((FakeTube)t).EnableCalls));
        Assert.True(rig.Fill.IsPlaying); // stays true after the fill
        Assert.Equal(6, rig.Random.IntDraws);
    }

    [Theory]
    [InlineData(4, 6)]  // 0.4 s over 4 tubes: 0.1 s, six frames at 60 a second
    [InlineData(10, 3)] // 0.04 s: the third frame is the first to reach it
    public void Consecutive_balls_are_the_round_over_the_tube_count_apart_after_the_first_wait(int tubes, int frames)
    {
        using var rig = new TableFillRig(Enumerable.Range(0, tubes).Select(i => $"{i} {i}").ToArray());
        rig.Fill.Play();
        Assert.True(rig.RunUntilDone());
        var launches = rig.Launches;
        Assert.Equal(2 * tubes, launches.Count);
        // One frame to record the table, then the half-second wait of the time settings.
        Assert.InRange(launches[0].Frame, 31, 32);
        for (var i = 1; i < launches.Count; i++)
            Assert.Equal(frames, launches[i].Frame - launches[i - 1].Frame);
    }

    [Fact]
    public void A_press_drops_every_remaining_ball_in_one_frame_with_the_falling_sound_still_spaced()
    {
        using var rig = new TableFillRig("1 1 1 1", "2 2 2 2", "3 3 3 3", "4 4 4 4");
        rig.Fill.Play();
        rig.Step(31 + 6 * 3); // four balls out
        Assert.Equal(4, rig.Launches.Count);

        rig.PointerHeld = true;
        rig.Fill.OnPointerDown();
        rig.Step();
        var frame = rig.Frame;
        Assert.Equal(16, rig.Launches.Count);
        Assert.All(rig.Launches.Skip(4), l => Assert.Equal(frame, l.Frame));
        Assert.Empty(rig.Fill.Pending);

        // Two legs of 0.17 s each: the last balls land 0.34 s (about 20 frames) after the press.
        rig.Step(19);
        Assert.NotEqual(0, rig.Flights.Count);
        rig.Step(3);
        Assert.Equal(0, rig.Flights.Count);
        // While the press is held the tubes stay locked, so the release cannot also tap a tube.
        rig.Step(8);
        Assert.All(rig.Table.Container, t => Assert.False(t.GetEnable()));
        rig.PointerHeld = false;
        rig.Step();
        Assert.All(rig.Table.Container, t => Assert.True(t.GetEnable()));
        Assert.All(rig.Balls, b => Assert.Equal(rig.Slots[b], b.Position));

        // Twelve contacts in one frame merge: at most one falling sound per 0.07 s (the shortest pause drawn).
        Assert.All(rig.Fx.Played, t => Assert.Equal(EFxGameType.TileFall, t));
        Assert.InRange(rig.Fx.Played.Count, 5, 6);
        Assert.All(rig.SoundRandom.FloatRanges, r => Assert.Equal((TableSoundAnimator.MinPause, TableSoundAnimator.MaxPause), r));
    }

    [Fact]
    public void With_animations_off_the_table_is_shown_at_once_and_the_tubes_are_never_locked()
    {
        using var rig = new TableFillRig("1 2", "3");
        rig.Settings.IsAnimation = false;
        rig.Fill.Play();
        rig.Step(60);
        Assert.False(rig.Fill.IsPlaying);
        Assert.Empty(rig.Launches);
        Assert.All(rig.Balls, b => Assert.Equal(rig.Slots[b], b.Position));
        Assert.All(rig.Table.Container, t => Assert.Empty(((FakeTube)t).EnableCalls));
    }

    [Theory]
    [InlineData(0)]  // before the table was recorded: the balls are only hidden
    [InlineData(10)] // during the first wait
    [InlineData(40)] // mid-fill: some have landed, some fly, some wait
    public void A_stopped_fill_shows_every_ball_and_gives_the_tubes_back(int frames)
    {
        using var rig = new TableFillRig("1 2 3", "4 5", "6 7 8 9");
        rig.Fill.Play();
        rig.Step(frames);
        rig.Fill.Stop();
        rig.Step(30);
        Assert.False(rig.Fill.IsFilling);
        Assert.Empty(rig.Fill.Pending);
        Assert.All(rig.Balls, b => Assert.True(((FakeTile)b).Node.ActiveSelf));
        Assert.All(rig.Table.Container, t => Assert.True(t.GetEnable()));
    }

    [Fact]
    public void A_table_dealt_again_mid_fill_fills_its_balls_into_their_new_slots()
    {
        using var rig = new TableFillRig("1 2 3", "4 5", "6 7 8 9");
        rig.Fill.Play();
        rig.Step(40);
        // A restart: the flights end, the balls go back and are dealt again, other balls into other slots.
        rig.Flights.StopAll();
        // Top first: every ball lands in another slot than before.
        var balls = rig.Table.Container.Select(t => t.Container.ToList()).ToList();
        foreach (var tube in rig.Table.Container) tube.Container.Clear();
        rig.Table[0].Initialize(balls[2]);
        rig.Table[1].Initialize(balls[0]);
        rig.Table[2].Initialize(balls[1]);
        rig.Fill.Play();

        Assert.True(rig.RunUntilDone());
        foreach (var tube in rig.Table.Container)
        {
            var k = tube.Container.Count - 1;
            foreach (var ball in tube.Container)
                Assert.Equal(FakeTube.Slot(k--), ball.Position);
        }
    }

    [Fact]
    public void Each_ball_starts_above_its_tube_mouth_at_the_top_of_the_table()
    {
        using var rig = new TableFillRig("1 2");
        rig.Fill.Play();
        rig.Step(31);
        var ball = rig.Launches.Single().Ball;
        var tube = rig.Table[0];
        // The flight's first frame has barely moved it from where it was placed: high above the mouth.
        Assert.Equal(tube.Mouth.X, ball.Position.X, 3);
        Assert.True(ball.WorldPosition.Y > 1500, $"the ball starts at {ball.WorldPosition.Y}");
    }

    [Fact]
    public void The_water_table_has_no_fill()
    {
        var fill = new TableFillWaterAnimator();
        fill.Play();
        Assert.False(fill.IsPlaying);
        fill.Stop();
        Assert.False(fill.IsPlaying);
    }
}
