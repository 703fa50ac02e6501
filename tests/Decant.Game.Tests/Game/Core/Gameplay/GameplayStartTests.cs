/*
 * Checks how a level is started and restarted, by running a real GameplayStart over the field
 * fixture. The stub animator, the stub fill and a start listener write into one shared log, so a
 * test compares the order of steps and the number of tubes on the table at each step. The start
 * signal travels through the event channel to CurrentGameInfo, which is where the tests read the
 * running level. The level stub makes the numbers easy to work out: level 6 has 8 tubes.
 */
using System.Numerics;
using Game.Common.Animations;
using Game.Common.Configs;
using Game.Common.Data.Storages;
using Game.Core.Field;
using Game.Core.Field.Table;
using Game.Core.Gameplay;
using Game.Core.Levels;
using Decant.Game.Tests.Game.Core.Field;

namespace Decant.Game.Tests.Game.Core.Gameplay;

public class GameplayStartTests
{
    private readonly FieldFixture _field = new();
    private readonly List<string> _log = new();
    /// <summary>
    /// The values differ from what a start leaves behind: a start without a number must pick level
    /// 4, and the 37 seconds must be gone after a restart.
    /// </summary>
    private readonly ProgressStorage _progress = new() { LastLevel = 20, CurrentLevel = 4, LevelTime = 37 };
    private readonly GameConfigs _configs = new();
    private readonly CurrentGameInfo _info;
    private readonly GameplayStart _start;

    public GameplayStartTests()
    {
        _info = new CurrentGameInfo(_progress);
        var channel = new GameplayEventChannel();
        // The subscriber is not kept, because building it is what ties the channel to the
        // listeners. Without it neither the running level nor the "game start" line would appear.
        _ = new GameplayEventSubscriber(channel, new IGameStartListener[] { _info, new TableWatcher(_field.Table, _log) },
            Array.Empty<IGameOverListener>());
        _start = new GameplayStart(new Levels(_configs), new Animator(_field.Table, _log), _field.Table, _field.Builder,
            _field.TubesBuilder, channel, new Fill(_log), _info, _configs, _progress);
    }

    [Fact]
    public void Starting_a_number_stops_flights_clears_builds_announces_then_fills()
    {
        _start.Start(3);
        // Drops the lines of the first start, so the log below holds the second start alone.
        _log.Clear();

        _start.Start(6);

        // The 5 tubes are those of level 3 (3 + 2), still on the table when flights stop; the 8
        // are level 6 already built when listeners are told.
        Assert.Equal(new[] { "stop flights with 5 tubes", "game start 6 with 8 tubes", "fill" }, _log);
        Assert.Equal(6, _progress.CurrentLevel);
        Assert.Equal(6, _info.Level!.Id);
    }

    [Fact]
    public void Starting_without_a_number_starts_the_current_level()
    {
        _start.Start();

        Assert.Equal(4, _info.Level!.Id);
        Assert.Equal(6, _field.Table.Container.Count);
    }

    [Fact]
    public void A_restart_after_two_added_tubes_deals_the_same_level_plus_two_empty_tubes()
    {
        _start.Start(5);
        var level = _info.Level!;
        // A copy taken before the two tubes are added, to compare with the table after the
        // restart.
        var dealt = Contents();
        // Set by hand to match the two tubes added below; the restart reads this count to know how
        // many empty tubes to put back.
        level.AddBarrelCount = 2;
        level.UndoLeft = 1;
        level.UndoCounter = 3;
        _field.Table.Add(_field.TubesBuilder.BuildEmpty(level));
        _field.Table.Add(_field.TubesBuilder.BuildEmpty(level));
        _log.Clear();

        _start.Restart();

        Assert.Same(level, _info.Level);
        Assert.Equal(1, level.RestartCount);
        // A restart refills the undos left but keeps the undo counter and the added-tube count.
        Assert.Equal(_configs.MaxUndo, level.UndoLeft);
        Assert.Equal(3, level.UndoCounter);
        Assert.Equal(2, level.AddBarrelCount);
        Assert.Equal(0, _progress.LevelTime);
        Assert.Equal(dealt.Concat(new[] { "", "" }), Contents());
        // Listeners hear the start with the dealt table; the extra tubes come after.
        Assert.Equal(new[] { "stop flights with 9 tubes", "game start 5 with 7 tubes", "fill" }, _log);
        // The 9 tubes must stand at two different heights, so the extra tubes are laid out in rows
        // with the dealt ones.
        Assert.Equal(2, _field.Table.Container.GroupBy(t => t.Position.Y).Count());
    }

    [Fact]
    public void Starting_and_restarting_make_no_new_tubes_or_tiles_once_the_pools_hold_enough()
    {
        // The largest level goes first: its 11 tubes fill the pools, and the switch to level 3
        // hands them back before the counts are read.
        _start.Start(9);
        _start.Start(3);
        var tubes = _field.TubesMade;
        var tiles = _field.TilesMade;

        _start.Start(9);
        _start.Restart();
        _start.Start(3);
        _start.Restart();
        _start.Start(9);

        Assert.Equal(tubes, _field.TubesMade);
        Assert.Equal(tiles, _field.TilesMade);
        Assert.Equal(11, _field.Table.Container.Count);
    }

    [Fact]
    public void Restarting_before_any_level_runs_is_an_error()
    {
        Assert.Throws<InvalidOperationException>(() => _start.Restart());
    }

    /// <summary>
    /// One string per tube, its tile ids in the reverse of the container's own order. An empty tube
    /// gives "", which is why the restart test appends two of them.
    /// </summary>
    private string[] Contents() =>
        _field.Table.Container.Select(t => string.Join(",", t.Container.Reverse().Select(x => (int)x.Id))).ToArray();

    /// <summary>Level n has n + 2 tubes, two of them empty, of size 4.</summary>
    private sealed class Levels : ILevelProvider
    {
        private readonly IGameConfigs _configs;

        public Levels(IGameConfigs configs) => _configs = configs;

        public Level Get(int number)
        {
            var level = FieldFixture.Level(number + 2, 2, 4, number);
            level.UndoLeft = _configs.MaxUndo;
            return level;
        }
    }

    private sealed class Animator : IMoveAnimator
    {
        private readonly ITable _table;
        private readonly List<string> _log;

        public Animator(ITable table, List<string> log)
        {
            _table = table;
            _log = log;
        }

        /// <summary>
        /// A start must not set tiles moving one by one, so a call to Move or Shift fails the test.
        /// </summary>
        public void Move(IPosition position, Vector3 target) => throw new NotSupportedException();
        public void Move(MoveContext context) => throw new NotSupportedException();
        /// <summary>
        /// The count is read at the moment of the call, which shows whether the old table was still
        /// in place.
        /// </summary>
        public void StopAll() => _log.Add($"stop flights with {_table.Container.Count} tubes");
        public void Shift(IPosition position, Vector3 delta) => throw new NotSupportedException();
    }

    private sealed class Fill : ITableFillAnimator
    {
        private readonly List<string> _log;

        public Fill(List<string> log) => _log = log;

        public bool IsPlaying => false;
        public void Play() => _log.Add("fill");
        /// <summary>
        /// Has its own text, so an unexpected stop would break the exact log comparisons.
        /// </summary>
        public void Stop() => _log.Add("fill stopped");
    }

    private sealed class TableWatcher : IGameStartListener
    {
        private readonly ITable _table;
        private readonly List<string> _log;

        public TableWatcher(ITable table, List<string> log)
        {
            _table = table;
            _log = log;
        }

        public void OnGameStart(GameStartSignal signal) =>
            _log.Add($"game start {signal.Level.Id} with {_table.Container.Count} tubes");
    }
}
