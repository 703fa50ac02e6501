using Game.Common.Animations;
using Game.Common.Configs;
using Game.Common.Data.Storages;
using Game.Core.Field.Table;
using Game.Core.Field.Tiles;
using Game.Core.Levels;
using Platform.Logging;

namespace Game.Core.Gameplay;

/// <summary>
/// Rebuilds the saved table of a level in progress and starts it as a normal start would, without the
/// fill animation. A save that cannot be that level is dropped with an error in the log, and the level
/// starts afresh instead.
/// </summary>
public sealed class GameplayRecovery : IGameplayRecovery
{
    private readonly IGameplayEventChannel _gameplayEventChannel;
    private readonly ILevelProvider _levelProvider;
    private readonly IProgressStorage _progressStorage;
    private readonly ITable _table;
    private readonly ITableBuilder _tableBuilder;
    private readonly IMoveAnimator _moveAnimator;
    private readonly IGameConfigs _gameConfigs;
    private readonly IGameplayStart _gameplayStart;
    private readonly ILog _log;

    public GameplayRecovery(IGameplayEventChannel gameplayEventChannel, ILevelProvider levelProvider,
        IProgressStorage progressStorage, ITable table, ITableBuilder tableBuilder, IMoveAnimator moveAnimator,
        IGameConfigs gameConfigs, IGameplayStart gameplayStart, ILog log)
    {
        _gameConfigs = gameConfigs;
        _gameplayStart = gameplayStart;
        _log = log;
        _gameplayEventChannel = gameplayEventChannel;
        _levelProvider = levelProvider;
        _progressStorage = progressStorage;
        _table = table;
        _tableBuilder = tableBuilder;
        _moveAnimator = moveAnimator;
    }

    public void Recovery(int number)
    {
        var level = _levelProvider.Get(number);
        var save = _progressStorage.LevelSaveData
                   ?? throw new InvalidOperationException($"There is no saved table to recover level {number} from.");
        if (SavedTableCheck.FindProblem(level, save, _gameConfigs.MaxAddBarrelTile(number)) is { } problem)
        {
            _log.Error($"The saved table of level {number} does not fit the level ({problem}); the level starts afresh.");
            _progressStorage.LevelSaveNumber = -1;
            _gameplayStart.Start(number);
            return;
        }
        // Counters out of their range (an older build, a hand edit) would leave a booster that does nothing.
        level.UndoLeft = InRange(number, "undos left", save.UndoLeft, 0, _gameConfigs.MaxUndo);
        level.UndoCounter = InRange(number, "undos used", save.UndoCounter, 0, int.MaxValue);
        level.AddBarrelCount = save.AddBarrelCount;
        level.RestartCount = InRange(number, "restarts", save.RestartCount, 0, int.MaxValue);

        var tubes = new List<IReadOnlyList<TileId>>(save.Barrels.Count);
        foreach (var barrel in save.Barrels)
        {
            var ids = new List<TileId>(barrel.Items.Count);
            foreach (var item in barrel.Items)
                ids.Add(item);
            tubes.Add(ids);
        }

        _moveAnimator.StopAll();
        _table.Clear();
        // The extra tubes of the add-tube booster are among the saved ones: nothing is added on top.
        _tableBuilder.Recovery(level, tubes);
        _gameplayEventChannel.GameStart(new GameStartSignal(level));
    }

    private int InRange(int number, string counter, int value, int least, int most)
    {
        if (value >= least && value <= most) return value;
        var repaired = Math.Clamp(value, least, most);
        _log.Error($"The saved table of level {number} had {value} {counter}, out of its range; it is now {repaired}.");
        return repaired;
    }
}
