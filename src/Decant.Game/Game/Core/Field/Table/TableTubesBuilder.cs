/*
 * Readies pooled tubes for a level: parented to the table, sized and enabled. Build makes the
 * level's full count through BuildEmpty, which TableBuilder also calls directly when it rebuilds a
 * table.
 */
using Game.Common.Data.Storages;
using Game.Core.Field.Tubes;
using Game.Core.Levels;

namespace Game.Core.Field.Table;

public sealed class TableTubesBuilder : ITableTubesBuilder
{
    private readonly ITubePool _tubePool;
    private readonly ITable _table;
    private readonly ISettingsStorage _settingsStorage;

    public TableTubesBuilder(ITubePool tubePool, ITable table, ISettingsStorage settingsStorage)
    {
        _tubePool = tubePool;
        _table = table;
        _settingsStorage = settingsStorage;
    }

    public ITube[] Build(Level level)
    {
        var tubes = new ITube[level.BarrelsTotal];
        for (var i = 0; i < tubes.Length; i++)
            tubes[i] = BuildEmpty(level);
        return tubes;
    }

    public ITube BuildEmpty(Level level)
    {
        // The skin is read for each tube, so a changed setting applies from the next tube built.
        var tube = _tubePool.Get(_settingsStorage.TubeSkin);
        tube.Attach(_table.BarrelsParent);
        tube.SetSize(level.BarrelSize);
        tube.SetEnable(true);
        return tube;
    }
}
