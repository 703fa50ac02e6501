using Game.Core.Field.Mover;
using Game.Core.Field.Mover.WaterTransfer;
using Game.Core.Field.Stream;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;
using Game.Core.Field.Wave;

namespace Decant.Game.Tests.Game.Core.Field.Mover;

public class WaterTransferTests
{
    private const int Blue = 1;
    private const int Red = 2;
    private const int Green = 0;

    /// <summary>Source and target bottom to top, the node's limit, and what each holds afterwards.</summary>
    public static TheoryData<int, int[], int[], int, int[], int[]> Pours => new()
    {
        // Three reds on a blue into room for five: all three, the blue stays.
        { 5, [Blue, Red, Red, Red], [], 0, [Blue], [Red, Red, Red] },
        // The same into room for two: two pour, one red stays on the blue.
        { 5, [Blue, Red, Red, Red], [Red, Red, Red], 0, [Blue, Red], [Red, Red, Red, Red, Red] },
        // An undo's limit of two: exactly two, though more would fit.
        { 5, [Blue, Red, Red, Red], [], 2, [Blue, Red], [Red, Red] },
        // Blue, red, blue, blue into room for three: the blue under the red stays.
        { 4, [Blue, Red, Blue, Blue], [Green], 0, [Blue, Red], [Green, Blue, Blue] },
        // A single portion: at least one always pours.
        { 4, [Green], [Green, Green, Green], 0, [], [Green, Green, Green, Green] },
    };

    [Theory]
    [MemberData(nameof(Pours))]
    public void A_pour_moves_the_top_run_that_fits_within_its_limit_and_counts_it(int size, int[] from, int[] to, int limit,
        int[] fromAfter, int[] toAfter)
    {
        using var water = WaterTable.Deal(size, from, to);
        var node = new TransferNode(water[0], water[1]) { Limit = limit };

        water.Animator.Play(node);
        Assert.True(water.Run());

        Assert.Equal(fromAfter, water.Contents(0));
        Assert.Equal(toAfter, water.Contents(1));
        Assert.Equal(from.Length - fromAfter.Length, node.Count);
        Assert.Equal([water[1]], water.Pushed);
        Assert.True(water[0].GetEnable());
        // A tube the pour finished is locked by the sorted-tube handler; any other takes taps again.
        var sorted = water.Harness.Get<global::Game.Core.Gameplay.ISortedCondition>().CheckSortedTube(water[1]);
        Assert.Equal(!sorted, water[1].GetEnable());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_pour_of_k_portions_lasts_the_slide_k_flows_and_the_return_plus_a_frame_per_step(int k)
    {
        using var water = WaterTable.Deal(4, Enumerable.Repeat(Red, k).ToArray(), []);
        water.Animator.Play(new TransferNode(water[0], water[1]));

        var frames = 0;
        while (water.Pushed.Count == 0 && frames < 600)
        {
            water.Harness.Step();
            frames++;
        }

        // 0.2 + 0.4k + 0.2 seconds at 60 frames a second, one frame for each Condition, and the float
        // sum of frame times may take one more frame to pass each timed state's length.
        var expected = (int)MathF.Round((0.4f + 0.4f * k) * 60f) + k;
        Assert.InRange(frames, expected, expected + k + 2);
    }

    [Theory]
    [InlineData(0, 1, -1f)]
    [InlineData(1, 0, 1f)]
    public void The_source_leans_towards_the_target(int from, int to, float sign)
    {
        using var water = WaterTable.Deal(4, from == 0 ? [Red, Red] : [], from == 0 ? [] : [Red, Red]);
        var source = (TubeWaterController)water[from];
        water.Animator.Play(new TransferNode(water[from], water[to]));

        float least = 0f, most = 0f;
        while (water.Animator.Count > 0)
        {
            water.Harness.Step();
            least = MathF.Min(least, source.View.Node.LocalRotation);
            most = MathF.Max(most, source.View.Node.LocalRotation);
        }

        Assert.True(sign < 0 ? least < -40f && most == 0f : most > 40f && least == 0f, $"tilts from {least} to {most}");
        Assert.Equal(0f, source.View.Node.LocalRotation);
    }

    [Fact]
    public void Two_pours_started_in_one_frame_run_side_by_side_and_each_announces_its_own_target_once()
    {
        using var water = WaterTable.Deal(4, [Red, Red], [], [Blue, Blue, Blue], [Blue]);
        water.Animator.Play(new TransferNode(water[0], water[1]));
        water.Animator.Play(new TransferNode(water[2], water[3]));
        water.Harness.Step(30);
        Assert.Equal(2, water.Animator.Count);
        Assert.All(water.Animator.Contexts, c => Assert.Equal(EWaterTransferState.Transfusion, c.CurrentState));

        Assert.True(water.Run());

        // The two-portion pour ends first.
        Assert.Equal([water[1], water[3]], water.Pushed);
        Assert.Equal([Red, Red], water.Contents(1));
        Assert.Equal([Blue, Blue, Blue, Blue], water.Contents(3));
    }

    [Fact]
    public void Stop_during_a_flow_gives_back_the_growing_portion_stream_and_waves_once_and_silences_the_loop()
    {
        using var water = WaterTable.Deal(4, [Red, Red, Red], [], [Blue, Blue], [], [Green], []);
        water.Animator.Play(new TransferNode(water[0], water[1]));
        Assert.True(water.Harness.RunUntil(() => water.Animator.Contexts[0].CurrentState == EWaterTransferState.Transfusion, 30));
        water.Harness.Step(5);
        var context = water.Animator.Contexts[0];
        var taken = (context.TileMove!, context.Stream!, context.Wave1!, context.Wave2!);
        Assert.Equal(1, water.LoopsPlaying());

        water.Animator.Stop();

        Assert.Equal(0, water.Animator.Count);
        Assert.Equal(0, water.LoopsPlaying());
        Assert.Null(context.TileMove);
        Assert.False(((TileWaterController)taken.Item1).View.Node.ActiveInHierarchy);
        Assert.Equal([Red, Red, Red], water.Contents(0));
        Assert.Equal(0f, ((TubeWaterController)water[0]).View.Node.LocalRotation);

        // Two later pours together: had anything gone back twice, both would be handed the same object.
        water.Animator.Play(new TransferNode(water[2], water[3]));
        water.Animator.Play(new TransferNode(water[4], water[5]));
        Assert.True(water.Harness.RunUntil(() => water.Animator.Contexts.All(c => c.CurrentState == EWaterTransferState.Transfusion), 30));
        var streams = water.Animator.Contexts.Select(c => c.Stream!).ToList();
        var waves = water.Animator.Contexts.SelectMany(c => new[] { c.Wave1!, c.Wave2! }).ToList();
        Assert.Equal(2, streams.Distinct().Count());
        Assert.Equal(4, waves.Distinct().Count());
        Assert.Contains(taken.Item2, streams);
        Assert.Contains(taken.Item3, waves);
        Assert.Contains(taken.Item4, waves);
        Assert.True(water.Run());
        Assert.Equal([Blue, Blue], water.Contents(3));
        Assert.Equal([Green], water.Contents(5));
    }

    public static TheoryData<int, int, bool> Sharing => new()
    {
        { 1, 3, false }, // no shared tube
        { 3, 2, true },  // only the running pour's target
        { 1, 0, true },  // only its source, as the node's target
        { 0, 2, true },  // the same tubes
    };

    [Theory]
    [MemberData(nameof(Sharing))]
    public void Contain_tells_whether_a_running_pour_uses_a_tube_of_the_node(int from, int to, bool contained)
    {
        using var water = WaterTable.Deal(4, [Red], [], [Blue], []);
        // Tubes 0 → 2 pour; the node asked about is not played.
        water.Animator.Play(new TransferNode(water[0], water[2]));
        var asked = new TransferNode(water[from], water[to]);
        Assert.Equal(contained, water.Animator.Contain(asked));
        Assert.True(water.Run());
        Assert.False(water.Animator.Contain(asked));
    }

    [Fact]
    public void An_undo_pours_back_exactly_what_its_pour_moved_and_is_refused_while_the_pour_runs()
    {
        using var water = WaterTable.Deal(4, [Red, Red], [Red, Red]);
        var mover = water.Harness.Get<ITilesMover>();
        mover.MoveUnselectTiles(water[0], water[1]);
        water.Harness.Step(10);
        Assert.False(mover.IsCanUndo);
        Assert.True(water.Run());
        Assert.Equal([Red, Red, Red, Red], water.Contents(1));

        Assert.True(mover.IsCanUndo);
        mover.Undo();
        Assert.True(water.Run());

        // Four reds were there to take: the limit stops the undo at the two that came.
        Assert.Equal([Red, Red], water.Contents(0));
        Assert.Equal([Red, Red], water.Contents(1));
        Assert.False(mover.IsCanUndo);
    }

    [Fact]
    public void A_level_start_stops_every_pour_and_leaves_nothing_to_undo()
    {
        using var water = WaterTable.Deal(4, [Red, Red], [], [Blue], []);
        var mover = water.Harness.Get<ITilesMover>();
        mover.MoveUnselectTiles(water[0], water[1]);
        mover.MoveUnselectTiles(water[2], water[3]);
        water.Harness.Step(20);

        water.Harness.Get<global::Game.Core.Gameplay.IGameplayStart>().Start(3);
        water.Harness.Step(2);

        Assert.Equal(0, water.Animator.Count);
        Assert.False(mover.IsCanUndo);
        Assert.Equal(0, water.LoopsPlaying());
        // Nothing of the stopped pours is left on the new table.
        Assert.DoesNotContain(water.Table.BarrelsParent.Children, c => c.GetComponent<WaterStreamView>() != null);
        foreach (var tube in water.Table.Container)
        {
            Assert.Equal(tube.Container.Count, tube.TilesParent.Children.Count(c => c.GetComponent<TileWaterView>() != null));
            Assert.DoesNotContain(tube.TilesParent.Children, c => c.GetComponent<WaterWaveView>() != null);
        }
    }

    [Fact]
    public void A_capacity_without_a_tilt_table_fails_the_pour_and_leaves_both_tubes_as_they_were()
    {
        using var water = WaterTable.Deal(3, [Red, Red], []);

        var failure = Assert.Throws<KeyNotFoundException>(() => water.Animator.Play(new TransferNode(water[0], water[1])));

        Assert.Contains("tubes of 3", failure.Message);
        Assert.Equal(0, water.Animator.Count);
        Assert.True(water[0].GetEnable() && water[1].GetEnable());
        Assert.Equal([Red, Red], water.Contents(0));
    }
}
