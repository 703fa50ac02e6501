/*
 * Remembers the running level from the game-start signal and adds empty tubes to it for the two
 * add-tube strategies. A strategy tests IsUnderCap, calls AddTube and then Refresh. The count is
 * kept on the level object, so strategies given the same level share it.
 */
using Engine.Data;
using Game.Common.Animations;
using Game.Common.Configs;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Core.Levels;

namespace Game.Core.Boosters;

/// <summary>The running level's add-tube cap and the adding itself, shared by the paid and the free add-tube.</summary>
public abstract class EmptyTubeStrategyBase : BoosterStrategy, IGameStartListener
{
    private readonly IGameConfigs _gameConfigs;
    private readonly ITableTubesBuilder _tubesBuilder;
    private readonly ITable _table;
    private readonly IDatabase<TubeId, TubeGlowAnimation> _tubeGlowDatabase;
    private readonly IBoosterEventChannel _boosterEventChannel;

    protected EmptyTubeStrategyBase(IGameConfigs gameConfigs, ITableTubesBuilder tubesBuilder, ITable table,
        IDatabase<TubeId, TubeGlowAnimation> tubeGlowDatabase, IBoosterEventChannel boosterEventChannel)
    {
        _gameConfigs = gameConfigs;
        _tubesBuilder = tubesBuilder;
        _table = table;
        _tubeGlowDatabase = tubeGlowDatabase;
        _boosterEventChannel = boosterEventChannel;
    }

    /// <summary>
    /// Null until the first start signal, which keeps IsUnderCap false and so keeps AddTube from
    /// being called.
    /// </summary>
    protected Level? Level { get; private set; }

    /// <summary>The level may still get another empty tube (false before any level started).</summary>
    protected bool IsUnderCap => Level is { } level && level.AddBarrelCount < _gameConfigs.MaxAddBarrelTile(level.Id);

    public void OnGameStart(GameStartSignal signal) => Level = signal.Level;

    protected void AddTube()
    {
        // AddTube checks nothing itself: callers must have just seen IsUnderCap true, which also
        // rules out a null level.
        var level = Level!;
        level.AddBarrelCount += 1;
        var tube = _tubesBuilder.BuildEmpty(level);
        _table.Add(tube);
        // The glow is looked up by the new tube's id, so the tube must be built first.
        _tubeGlowDatabase.Get(tube.Id).Flash();
        _boosterEventChannel.Apply(EBoosterType.AddTube);
    }
}
