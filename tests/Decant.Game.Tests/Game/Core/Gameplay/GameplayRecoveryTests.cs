/*
 * Tests how GameplayRecovery restores a saved table, and when it refuses to. The Recorder plays
 * the table builder, animator, level provider and starter and shares its log with the table, so
 * clearing and rebuilding can be checked as one sequence. An accepted save ends in a rebuilt table
 * and a start signal on the channel; a save that does not fit the level is dropped, and the level
 * is started afresh through IGameplayStart. Counters outside their range do not reject a save but
 * are corrected and logged as errors.
 */
using System.Numerics;
using Decant.Game.Tests.Support.Balls;
using Game.Common.Animations;
using Game.Common.Configs;
using Game.Common.Data.Storages;
using Game.Core.Field;
using Game.Core.Field.Table;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Core.Levels;
using Platform.Logging;
using Platform.Nodes;

namespace Decant.Game.Tests.Game.Core.Gameplay;

public class GameplayRecoveryTests
{
    /// <summary>
    /// One object for four services, so a call to the wrong one shows up in Log as an unexpected
    /// entry.
    /// </summary>
    private sealed class Recorder : ITableBuilder, IMoveAnimator, ILevelProvider, IGameplayStart
    {
        public List<string> Log { get; } = new();
        public List<string> Built { get; } = new();
        public void Build(Level level) => Log.Add("build");

        public void Recovery(Level level, IReadOnlyList<IReadOnlyList<TileId>> tubes)
        {
            Log.Add("recovery " + level.Id);
            // Turns each tube into its numbers joined by spaces, in the order handed over; an
            // empty tube becomes an empty string.
            Built.AddRange(tubes.Select(t => string.Join(" ", t.Select(id => (int)id))));
        }

        public void Move(IPosition position, Vector3 target) => Log.Add("move");
        public void Move(MoveContext context) => Log.Add("move");
        public void StopAll() => Log.Add("stop all");
        public void Shift(IPosition position, Vector3 delta) => Log.Add("shift");

        // Three tubes of three, one of them empty: three pieces each of colours 3 and 5.
        public Level Get(int number) =>
            new(number, 3, 1, 3, new TileId[] { 3, 3, 3, 5, 5, 5 }, new TileId[] { 3, 5 }) { UndoLeft = 5 };

        public void Start() => Log.Add("start");
        public void Start(int number) => Log.Add("start " + number);
        public void Restart() => Log.Add("restart");
    }

    /// <summary>
    /// Passes the recorder for several roles and lets a test supply its own Log when it needs to
    /// count errors.
    /// </summary>
    private static GameplayRecovery Recovery(Recorder recorder, RecordingGameplayChannel channel, ProgressStorage progress, Log? log = null) =>
        new(channel, recorder, progress, new ClearLoggingTable(recorder.Log), recorder, recorder,
            new GameConfigs(), recorder, log ?? new Log());

    private static LevelSaveData.Tiles Tube(params int[] items) => new() { Items = items.ToList() };

    /// <summary>
    /// Passes the table members on to a FakeTable, except Scale, which is fixed, and Clear, which
    /// only writes to the shared log so that its place between "stop all" and the rebuild can be
    /// seen.
    /// </summary>
    private sealed class ClearLoggingTable : ITable
    {
        private readonly FakeTable _inner = new(3);
        private readonly List<string> _log;
        public ClearLoggingTable(List<string> log) => _log = log;
        public IReadOnlyList<ITube> Container => _inner.Container;
        public Node TopParent => _inner.TopParent;
        public Node TilesParent => _inner.TilesParent;
        public Node BarrelsParent => _inner.BarrelsParent;
        public Vector3 Scale => Vector3.One;
        public void SetTubes(ITube[] tubes) => _inner.SetTubes(tubes);
        public void Add(ITube tube) => _inner.Add(tube);
        public void Clear() => _log.Add("clear");
    }

    [Fact]
    public void Recovery_rebuilds_the_saved_tubes_with_the_saved_counters_and_starts_the_level()
    {
        var recorder = new Recorder();
        var channel = new RecordingGameplayChannel();
        var progress = new ProgressStorage
        {
            // From level 1000 on a level may have two added tubes.
            LevelSaveNumber = 1007,
            LevelSaveData = new LevelSaveData
            {
                UndoCounter = 1,
                UndoLeft = 2,
                RestartCount = 3,
                AddBarrelCount = 2,
                Barrels =
                {
                    new LevelSaveData.Tiles { Items = { 3, 3, 5 } },
                    new LevelSaveData.Tiles(),
                    new LevelSaveData.Tiles { Items = { 5, 3, 5 } },
                    new LevelSaveData.Tiles(),
                    new LevelSaveData.Tiles(),
                },
            },
        };
        // The saved five tubes are the level's three plus AddBarrelCount 2, and they hold three 3s
        // and three 5s, so the save fits the level.
        var recovery = Recovery(recorder, channel, progress);

        recovery.Recovery(1007);

        // Running moves are stopped before the table is cleared, and the table is cleared before
        // it is rebuilt; otherwise animations could go on with pieces that are gone.
        Assert.Equal(new[] { "stop all", "clear", "recovery 1007" }, recorder.Log);
        // Bottom first: 5 ends on top; the two added tubes come back as saved, none is added on top.
        Assert.Equal(new[] { "3 3 5", "", "5 3 5", "", "" }, recorder.Built);
        var level = Assert.Single(channel.Starts).Level;
        // The four counters come from the save, so UndoLeft is 2 and not the 5 the level provider
        // gave.
        Assert.Equal((1007, 1, 2, 3, 2), (level.Id, level.UndoCounter, level.UndoLeft, level.RestartCount, level.AddBarrelCount));
    }

    /// <summary>
    /// The level has three tubes of three, with three 3s and three 5s. Most rows break one rule and
    /// keep the others: the first has the right six pieces but four in one tube, and the negative
    /// row has 3 - 1 = 2 tubes, so its count agrees and only the sign is wrong. The row with two
    /// added tubes has 3 + 2 = 5, but level 7 may not have two.
    /// </summary>
    public static TheoryData<string, LevelSaveData> SavesThatCannotBeTheLevel => new()
    {
        { "a tube over capacity", new LevelSaveData { Barrels = { Tube(3, 3, 3, 5), Tube(5, 5), Tube() } } },
        { "a colour the level lacks", new LevelSaveData { Barrels = { Tube(3, 3, 3), Tube(5, 5, 9), Tube() } } },
        { "a piece missing", new LevelSaveData { Barrels = { Tube(3, 3, 3), Tube(5, 5), Tube() } } },
        { "a tube too few", new LevelSaveData { Barrels = { Tube(3, 3, 3), Tube(5, 5, 5) } } },
        { "more added tubes than allowed", new LevelSaveData { AddBarrelCount = 2, Barrels = { Tube(3, 3, 3), Tube(5, 5, 5), Tube(), Tube(), Tube() } } },
        { "negative added tubes", new LevelSaveData { AddBarrelCount = -1, Barrels = { Tube(3, 3, 3), Tube(5, 5, 5) } } },
        { "a tube without a piece list", new LevelSaveData { Barrels = { Tube(3, 3, 3), Tube(5, 5, 5), null! } } },
    };

    [Theory]
    [MemberData(nameof(SavesThatCannotBeTheLevel))]
    public void A_save_that_cannot_be_the_level_is_dropped_and_the_level_starts_afresh(string fault, LevelSaveData save)
    {
        var recorder = new Recorder();
        var channel = new RecordingGameplayChannel();
        var errors = new List<string>();
        var log = new Log();
        // Only errors are gathered, so other log messages do not disturb the count.
        log.MessageLogged += (level, message) => { if (level == LogLevel.Error) errors.Add(message); };
        var progress = new ProgressStorage { LevelSaveNumber = 7, LevelSaveData = save };

        Recovery(recorder, channel, progress, log).Recovery(7);

        // The lone entry also shows that the save is checked before anything is stopped or
        // cleared.
        Assert.True(recorder.Log.SequenceEqual(new[] { "start 7" }), fault);
        // Recovery must not send a start signal of its own here, as the start is handed to
        // IGameplayStart.
        Assert.Empty(channel.Starts);
        // With -1 the save no longer belongs to a level, so the next launch will not try it again.
        Assert.Equal(-1, progress.LevelSaveNumber);
        Assert.Contains("saved table of level 7", Assert.Single(errors));
    }

    /// <summary>
    /// Negative counters become 0 and UndoLeft is capped at 5: in the second row 99, -1 and -4
    /// become 5, 0 and 0. The third row is within range and must pass unchanged.
    /// </summary>
    [Theory]
    [InlineData(-2, 0, 0, 0, 0, 0)]
    [InlineData(99, -1, -4, 5, 0, 0)]
    [InlineData(3, 2, 1, 3, 2, 1)]
    public void Saved_counters_out_of_their_range_are_brought_back_into_it(int undoLeft, int undoCounter, int restarts,
        int expectedLeft, int expectedCounter, int expectedRestarts)
    {
        var recorder = new Recorder();
        var channel = new RecordingGameplayChannel();
        var errors = new List<string>();
        var log = new Log();
        log.MessageLogged += (level, message) => { if (level == LogLevel.Error) errors.Add(message); };
        var progress = new ProgressStorage
        {
            LevelSaveNumber = 7,
            LevelSaveData = new LevelSaveData
            {
                UndoLeft = undoLeft,
                UndoCounter = undoCounter,
                RestartCount = restarts,
                Barrels = { Tube(5), Tube(3, 3, 3), Tube(5, 5) },
            },
        };

        Recovery(recorder, channel, progress, log).Recovery(7);

        var level = Assert.Single(channel.Starts).Level;
        // The authored undo count of a level is the most it can have left.
        Assert.Equal(5, new GameConfigs().MaxUndo);
        Assert.Equal((expectedLeft, expectedCounter, expectedRestarts), (level.UndoLeft, level.UndoCounter, level.RestartCount));
        // Counts the values that had to change, as one error is due for each: 1 for the first row,
        // 3 for the second and 0 for the third.
        var repaired = (undoLeft != expectedLeft ? 1 : 0) + (undoCounter != expectedCounter ? 1 : 0) + (restarts != expectedRestarts ? 1 : 0);
        Assert.Equal(repaired, errors.Count);
    }

    /// <summary>
    /// The pieces lie differently from the level's own layout, but there are still three of each
    /// colour, and the four tubes are 3 + 1 added. A check must compare the totals and not the
    /// positions, or it would throw away a game in progress.
    /// </summary>
    [Fact]
    public void A_save_with_the_level_s_pieces_moved_about_is_restored()
    {
        var recorder = new Recorder();
        var progress = new ProgressStorage
        {
            LevelSaveNumber = 7,
            LevelSaveData = new LevelSaveData { AddBarrelCount = 1, Barrels = { Tube(5), Tube(3, 3, 3), Tube(5, 5), Tube() } },
        };

        Recovery(recorder, new RecordingGameplayChannel(), progress).Recovery(7);

        Assert.Equal(new[] { "stop all", "clear", "recovery 7" }, recorder.Log);
        // The save keeps its number after a successful recovery, in contrast to the -1 of a
        // dropped one.
        Assert.Equal(7, progress.LevelSaveNumber);
    }
}
