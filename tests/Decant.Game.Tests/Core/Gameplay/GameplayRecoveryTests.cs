/*
 * Checks how a saved level comes back: moves are stopped, the table is cleared, the tubes are
 * rebuilt from the save and the level is started with its saved counters. One recorder stands in
 * for the table builder, the move animator and the level provider, and the table double writes
 * into the same log, so a single list shows the order of calls across them. The start goes to a
 * separate channel and is checked on its own.
 */
using System.Numerics;
using Decant.Game.Tests.Support.Balls;
using Game.Common.Animations;
using Game.Common.Data.Storages;
using Game.Core.Field;
using Game.Core.Field.Table;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Core.Levels;
using Platform.Nodes;

namespace Decant.Game.Tests.Core.Gameplay;

public class GameplayRecoveryTests
{
    private sealed class Recorder : ITableBuilder, IMoveAnimator, ILevelProvider
    {
        public List<string> Log { get; } = new();
        public List<string> Built { get; } = new();
        public void Build(Level level) => Log.Add("build");

        public void Recovery(Level level, IReadOnlyList<IReadOnlyList<TileId>> tubes)
        {
            Log.Add("recovery " + level.Id);
            // Each tube becomes its tile ids joined by spaces in saved order, so an empty tube
            // gives an empty string and still counts.
            Built.AddRange(tubes.Select(t => string.Join(" ", t.Select(id => (int)id))));
        }

        /// <summary>
        /// Logged so that an animated move during the recovery would break the expected list of
        /// calls.
        /// </summary>
        public void Move(IPosition position, Vector3 target) => Log.Add("move");
        public void Move(MoveContext context) => Log.Add("move");
        public void StopAll() => Log.Add("stop all");

        /// <summary>
        /// UndoLeft is 5 here but 2 in the save, so the test can tell a restored counter from the
        /// one the provider hands out.
        /// </summary>
        public Level Get(int number) =>
            new(number, 3, 1, 3, Array.Empty<TileId>(), Array.Empty<TileId>()) { UndoLeft = 5 };
    }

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
        /// <summary>
        /// Removes no tube: the test needs the place of this call in the order, not its effect.
        /// </summary>
        public void Clear() => _log.Add("clear");
    }

    [Fact]
    public void Recovery_rebuilds_the_saved_tubes_with_the_saved_counters_and_starts_the_level()
    {
        var recorder = new Recorder();
        var channel = new RecordingGameplayChannel();
        // The five saved tubes already include the two that AddBarrelCount counts.
        var progress = new ProgressStorage
        {
            LevelSaveNumber = 7,
            LevelSaveData = new LevelSaveData
            {
                UndoCounter = 1, UndoLeft = 2, RestartCount = 3, AddBarrelCount = 2,
                Barrels =
                {
                    new LevelSaveData.Tiles { Items = { 3, 3, 5 } },
                    new LevelSaveData.Tiles(),
                    new LevelSaveData.Tiles { Items = { 5 } },
                    new LevelSaveData.Tiles(),
                    new LevelSaveData.Tiles(),
                },
            },
        };
        var recovery = new GameplayRecovery(channel, recorder, progress, new ClearLoggingTable(recorder.Log), recorder, recorder);

        recovery.Recovery(7);

        // The order matters: running moves have to end before their table is cleared, and a clear
        // after the rebuild would take the new tubes away.
        Assert.Equal(new[] { "stop all", "clear", "recovery 7" }, recorder.Log);
        // Bottom first: 5 ends on top; the two added tubes come back as saved, none is added on top.
        Assert.Equal(new[] { "3 3 5", "", "5", "", "" }, recorder.Built);
        var level = Assert.Single(channel.Starts).Level;
        Assert.Equal((7, 1, 2, 3, 2), (level.Id, level.UndoCounter, level.UndoLeft, level.RestartCount, level.AddBarrelCount));
    }
}
