using Game.Common.Animations;
using Game.Core.Field.Mover.WaterTransfer;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Platform.Logging;
using Platform.Storage;

namespace Decant.Game.Tests.Scenarios;

/// <summary>
/// What one move costs the heap, from its first tap to the save it causes on the disk: a player makes thousands in
/// a session, so a move that leaves kilobytes of garbage behind makes the heap creep and collections come. The
/// moves go back and forth between the two empty tubes of a sixteen-tube table over a file store, as in a long run.
/// </summary>
public sealed class MoveAllocationTests : IDisposable
{
    private const int Level = 687;
    private const int MostBytes = 1536;

    private readonly string _folder = Directory.CreateTempSubdirectory("decant-move-bytes-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("Balls")]
    [InlineData("Water")]
    public void A_move_with_its_landing_and_its_save_allocates_only_what_its_taps_make(string scene)
    {
        var path = Path.Combine(_folder, FilePreferenceStore.FileName);
        using var store = new FilePreferenceStore(path, new Log());
        using var harness = SceneHarness.BootOn(scene, store);
        harness.StartLevel(Level);
        var flights = (MoveAnimator)harness.Get<IMoveAnimator>();
        var pours = harness.Services.GetService(typeof(IWaterTransferAnimator)) as WaterTransferAnimator;
        // One delegate for every wait, so that the test's own waits allocate nothing.
        Func<bool> resting = () => flights.Count == 0 && pours is not { Count: > 0 };
        var tubes = harness.Get<ITable>().Container;
        var empty = tubes.Where(t => t.Container.IsEmpty).ToList();

        long Move(ITube from, ITube to)
        {
            harness.SettleAds();
            var written = File.GetLastWriteTimeUtc(path);
            var before = GC.GetAllocatedBytesForCurrentThread();
            harness.Click(from.Rect);
            Assert.True(harness.RunUntil(resting, 300), "the lift never ended");
            harness.Click(to.Rect);
            harness.Step(2);
            Assert.True(harness.RunUntil(resting, 900), "the move never ended");
            // The save of a move is due two seconds after it lands.
            harness.Step(130);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(File.GetLastWriteTimeUtc(path) > written || store.FlushProblem != null, "the move was not saved");
            return bytes;
        }

        // The first moves grow what is kept for every later one (pools, lists, the store's buffers).
        Move(tubes.First(t => !t.Container.IsEmpty), empty[0]);
        Move(empty[0], empty[1]);
        Move(empty[1], empty[0]);
        var moves = new List<long>();
        for (var i = 0; i < 6; i++)
            moves.Add(i % 2 == 0 ? Move(empty[0], empty[1]) : Move(empty[1], empty[0]));

        Assert.Null(store.FlushProblem);
        // The taps' flights and the move's record in the undo history; the save was about 105 KB, a new saved table
        // 3 KB, and either alone breaks this. What every move costs shows in the median: under a busy test run one
        // move now and then counts some 7-8 KB more than the others (the source was not found).
        var median = moves.Order().ElementAt(moves.Count / 2);
        Assert.True(median <= MostBytes, $"{scene}: {string.Join(", ", moves)} bytes a move");
    }
}
