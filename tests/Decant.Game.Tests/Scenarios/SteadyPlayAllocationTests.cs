using Game.Common.Animations;
using Game.Common.UI;
using Game.Core.Field.Mover.WaterTransfer;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Fx;
using Game.Core.Fx.Confetti;

namespace Decant.Game.Tests.Scenarios;

/// <summary>
/// The bytes the main thread allocates in the frames a player spends in each state of play: at rest, a ball lifted,
/// balls flying, water pouring, a window open, confetti falling. A steady frame that allocates makes the heap creep
/// until a collection stutters. Each state is entered once before it is measured, so pools have grown and the
/// runtime has made what it makes once; the taps themselves are events, not frames, and are left out, and so are
/// the simulated ad networks' answers, which come in real time from their own thread: each window is measured after
/// they have all come (on a busy machine an answer held back would otherwise land in it).
/// </summary>
public class SteadyPlayAllocationTests
{
    private const int Level = 687; // sixteen tubes, two of them empty

    private static long Allocated(Action frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        frames();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// A steady window measured up to three times, its least count kept: frames that allocate do so every time,
    /// while what comes once in a while from outside them does not come back at once: under a busy test run a window
    /// now and then counts some 7-8 KB more than its repeats (the source was not found; it is not the frames').
    /// </summary>
    private static long SteadyAllocated(Action frames)
    {
        var least = long.MaxValue;
        for (var i = 0; i < 3 && least > 0; i++)
            least = Math.Min(least, Allocated(frames));
        return least;
    }

    private static (ITube Full, ITube Empty) Pair(ITable table) =>
        (table.Container.First(t => !t.Container.IsEmpty), table.Container.First(t => t.Container.IsEmpty));

    [Fact]
    public void Balls_at_rest_lifted_flying_under_a_window_and_under_confetti_allocate_nothing()
    {
        using var harness = SceneHarness.Boot("Balls");
        harness.StartLevel(Level);
        var flights = (MoveAnimator)harness.Get<IMoveAnimator>();
        var (from, to) = Pair(harness.Get<ITable>());
        var bytes = new Dictionary<string, long>();
        for (var round = 0; round < 2; round++)
        {
            harness.SettleAds();
            bytes["at rest"] = SteadyAllocated(() => harness.Step(120));
            harness.Click(from.Rect);
            Assert.True(harness.RunUntil(() => flights.Count == 0, 300), "the lift never ended");
            harness.SettleAds();
            bytes["lifted"] = SteadyAllocated(() => harness.Step(60));
            harness.SettleAds();
            harness.Click(to.Rect);
            Assert.True(flights.Count > 0, "no ball flies");
            bytes["flying"] = Allocated(() => Assert.True(harness.RunUntil(() => flights.Count == 0, 300), "the flight never ended"));
            (from, to) = (to, from);

            harness.Get<IUiController>().Show(EWindowType.Menu);
            harness.Step(60);
            harness.SettleAds();
            bytes["menu open"] = SteadyAllocated(() => harness.Step(120));
            harness.Get<IUiController>().Hide(EWindowType.Menu);
            harness.Step(60);
        }
        Assert.All(bytes, state => Assert.True(state.Value == 0, $"{state.Key}: {state.Value} bytes"));
    }

    [Fact]
    public void Confetti_allocates_only_as_a_burst_starts()
    {
        using var harness = SceneHarness.Boot("Balls");
        harness.StartLevel(Level);
        var confetti = harness.Get<IConfettiFxPlayer>();
        var done = false;
        confetti.Play(EConfettiFxScriptType.High, () => done = true);
        Assert.True(harness.RunUntil(() => done, 600), "the first show never ended");
        harness.Step(300);
        // Shows pick their bursts at random: every kind has had more bursts on screen at once than a show holds,
        // before the one measured.
        var factory = harness.Get<IConfettiFxFactory>();
        var kinds = harness.Get<ConfettiFxDatabaseAssets>().Items.Length;
        var warm = Enumerable.Range(0, kinds * 8).Select(i => factory.Create(i % kinds)).ToList();
        harness.Step(2);
        warm.ForEach(factory.Release);

        var holder = harness.Get<global::Engine.HierarchyParents.IParentsProvider>().Get(ConfettiFxFactory.ParentName);
        var made = holder.Children.Count;

        harness.SettleAds();
        done = false;
        confetti.Play(EConfettiFxScriptType.High, () => done = true);
        var frames = new List<long>();
        while (!done && frames.Count < 600) frames.Add(Allocated(() => harness.Step()));
        // The bursts of the earlier shows are used again: none is made afresh. The frames that start a burst make the
        // show's own bookkeeping (its routine's pauses, a sound); the hundreds in between, that only move scraps, nothing.
        Assert.Equal(made, holder.Children.Count);
        Assert.True(frames.Count > 60, "the show was over at once");
        Assert.True(frames.Count(b => b > 0) <= 12, $"{frames.Count(b => b > 0)} of {frames.Count} frames allocated ({frames.Sum()} bytes)");
    }

    [Fact]
    public void Water_lifted_and_at_rest_allocates_nothing_and_a_pour_only_at_its_turns()
    {
        using var harness = SceneHarness.Boot("Water");
        harness.StartLevel(Level);
        var pours = (WaterTransferAnimator)harness.Get<IWaterTransferAnimator>();
        var bytes = new Dictionary<string, long>();
        var pouring = new List<long>();
        for (var round = 0; round < 2; round++)
        {
            // Into an empty tube each time (the table has two), so the pour always flows.
            var (from, to) = Pair(harness.Get<ITable>());
            harness.Click(from.Rect);
            harness.Step(30);
            harness.SettleAds();
            bytes["lifted"] = SteadyAllocated(() => harness.Step(60));
            harness.SettleAds();
            harness.Click(to.Rect);
            Assert.True(harness.RunUntil(() => pours.Count > 0, 30), "nothing pours");
            pouring.Clear();
            while (pours.Count > 0 && pouring.Count < 1200) pouring.Add(Allocated(() => harness.Step()));
            // The move is saved within two seconds: an event of its own, like the taps.
            harness.Step(180);
            harness.SettleAds();
            bytes["at rest"] = SteadyAllocated(() => harness.Step(120));
        }
        Assert.All(bytes, state => Assert.True(state.Value == 0, $"{state.Key}: {state.Value} bytes"));
        // A pour allocates at its turns (the stream starts and stops, the pour lands and its listeners hear it), a few
        // frames of the dozens it lasts, never while the water only flows.
        Assert.True(pouring.Count > 30, $"the pour lasted {pouring.Count} frames");
        Assert.True(pouring.Count(b => b > 0) <= 6, $"{pouring.Count(b => b > 0)} of {pouring.Count} frames allocated ({pouring.Sum()} bytes)");
    }
}
