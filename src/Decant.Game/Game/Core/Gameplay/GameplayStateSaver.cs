using Game.Common.Data.Storages;
using Game.Core.Boosters;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Levels;

namespace Game.Core.Gameplay;

/// <summary>Copies the whole table into the progress storage after every move and every booster.</summary>
public sealed class GameplayStateSaver : ITubePushedListener, IBoosterListener, IGameOverListener, IGameStartListener
{
    private readonly ITable _table;
    private readonly IProgressStorage _progressStorage;
    private readonly ICurrentGameInfo _currentGameInfo;
    private Level? _wonLevel;

    public GameplayStateSaver(ITable table, IProgressStorage progressStorage, ICurrentGameInfo currentGameInfo)
    {
        _table = table;
        _progressStorage = progressStorage;
        _currentGameInfo = currentGameInfo;
    }

    public void OnPushed(ITube tube)
    {
        // The win is announced from the same pushed event, before this listener sees it, and balls of
        // earlier moves may still land afterwards: saving then would mark the won table as in progress
        // again, and the next launch would reopen a finished level.
        if (_wonLevel != null && ReferenceEquals(_wonLevel, _currentGameInfo.Level)) return;
        Save();
    }

    // Whatever started the game (the next level, a replay from the levels window, a restored level), its
    // moves are saved again: the skip belongs to the won table only.
    public void OnGameStart(GameStartSignal signal) => _wonLevel = null;

    public void OnBoosterApply(EBoosterType boosterType)
    {
        _wonLevel = null;
        Save();
    }

    // The saved table stays until the next save overwrites it; only its level number is dropped.
    public void OnGameOver(GameOverSignal signal)
    {
        _wonLevel = signal.Level;
        _progressStorage.LevelSaveNumber = -1;
    }

    private void Save()
    {
        var level = _currentGameInfo.Level;
        // Nothing to save before the first level has started.
        if (level == null) return;
        // The record in the storage is filled again in place, its lists kept: a move makes no garbage. Nobody
        // keeps the record between saves (recovery copies what it reads).
        var data = _progressStorage.LevelSaveData ?? new LevelSaveData();
        data.UndoCounter = level.UndoCounter;
        data.UndoLeft = level.UndoLeft;
        data.RestartCount = level.RestartCount;
        data.AddBarrelCount = level.AddBarrelCount;
        var barrels = data.Barrels ??= new List<LevelSaveData.Tiles>(_table.Container.Count);
        var tubes = _table.Container;
        if (barrels.Count > tubes.Count)
            barrels.RemoveRange(tubes.Count, barrels.Count - tubes.Count);
        for (var i = 0; i < tubes.Count; i++)
        {
            if (i == barrels.Count) barrels.Add(new LevelSaveData.Tiles());
            var tiles = barrels[i] ??= new LevelSaveData.Tiles();
            var items = tiles.Items ??= new List<int>();
            items.Clear();
            // The tube lists its pieces from the top; the record holds them bottom first.
            tubes[i].Container.CopyIdsBottomFirst(items);
        }
        // Set again even when it is the same record: the storage counts the new table as a change to save.
        _progressStorage.LevelSaveData = data;
        _progressStorage.LevelSaveNumber = level.Id;
    }
}
