/*
 * Puts a level on the table, either from scratch or as a restart of the running one. Both paths
 * stop the moves and clear the table, build it from the level, announce the start and then play
 * the fill animation. The level is looked up before anything is cleared, so a failed lookup leaves
 * the table as it was.
 */
using Game.Common.Animations;
using Game.Common.Configs;
using Game.Common.Data.Storages;
using Game.Core.Field.Table;
using Game.Core.Levels;

namespace Game.Core.Gameplay;

public sealed class GameplayStart : IGameplayStart
{
    private readonly ILevelProvider _levelProvider;
    private readonly IMoveAnimator _moveAnimator;
    private readonly ITable _table;
    private readonly ITableBuilder _tableBuilder;
    private readonly ITableTubesBuilder _tubesBuilder;
    private readonly IGameplayEventChannel _eventChannel;
    private readonly ITableFillAnimator _fillAnimator;
    private readonly ICurrentGameInfo _currentGameInfo;
    private readonly IGameConfigs _gameConfigs;
    private readonly IProgressStorage _progressStorage;

    public GameplayStart(ILevelProvider levelProvider, IMoveAnimator moveAnimator, ITable table, ITableBuilder tableBuilder,
        ITableTubesBuilder tubesBuilder, IGameplayEventChannel eventChannel, ITableFillAnimator fillAnimator,
        ICurrentGameInfo currentGameInfo, IGameConfigs gameConfigs, IProgressStorage progressStorage)
    {
        _levelProvider = levelProvider;
        _moveAnimator = moveAnimator;
        _table = table;
        _tableBuilder = tableBuilder;
        _tubesBuilder = tubesBuilder;
        _eventChannel = eventChannel;
        _fillAnimator = fillAnimator;
        _currentGameInfo = currentGameInfo;
        _gameConfigs = gameConfigs;
        _progressStorage = progressStorage;
    }

    public void Start() => Start(_progressStorage.CurrentLevel);

    public void Start(int number)
    {
        var level = _levelProvider.Get(number);
        ClearGame();
        BuildGame(level);
    }

    /// <summary>
    /// Throws before touching any counter when no level is running. Undos go back to the configured
    /// maximum and the level time to zero, but AddBarrelCount is kept: with a count of 2, two empty
    /// tubes are added after the deal, when the start has already been announced.
    /// </summary>
    public void Restart()
    {
        // The same record comes back: its dealt collection is reused, so the table is exactly as first dealt.
        var level = _currentGameInfo.Level
                    ?? throw new InvalidOperationException("There is no running level to restart.");
        level.RestartCount += 1;
        level.UndoLeft = _gameConfigs.MaxUndo;
        _progressStorage.LevelTime = 0;
        ClearGame();
        BuildGame(level);
        for (var i = 0; i < level.AddBarrelCount; i++)
            _table.Add(_tubesBuilder.BuildEmpty(level));
    }

    /// <summary>
    /// Moves are stopped first, so none is still running on tubes that the clearing takes away.
    /// </summary>
    private void ClearGame()
    {
        _moveAnimator.StopAll();
        _table.Clear();
    }

    /// <summary>
    /// Listeners get the start signal with the tubes already on the table and before the fill
    /// animation begins.
    /// </summary>
    private void BuildGame(Level level)
    {
        _tableBuilder.Build(level);
        _eventChannel.GameStart(new GameStartSignal(level));
        _fillAnimator.Play();
    }
}
