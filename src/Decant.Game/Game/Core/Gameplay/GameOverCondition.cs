/*
 * Decides when a level is won and pays for it. A game start arms the check, and each pushed tube
 * then tests the table. The first sorted result credits the coins, announces the win and disarms
 * the check, so later pushes pay nothing until the next start.
 */
using Game.Common.Data.Storages;
using Game.Core.Coins;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;

namespace Game.Core.Gameplay;

/// <summary>The win test: a sorted table ends the level once, paying one coin per piece the first time it is solved.</summary>
public sealed class GameOverCondition : IGameStartListener, ITubePushedListener
{
    private readonly ITable _table;
    private readonly IGameplayEventChannel _gameplayEventChannel;
    private readonly ICurrencyStorage _currencyStorage;
    private readonly ICurrentGameInfo _currentGameInfo;
    private readonly IProgressStorage _progressStorage;
    private readonly ISortedCondition _sortedCondition;
    private bool _gameIsProcess;

    public GameOverCondition(ITable table, IGameplayEventChannel gameplayEventChannel, ICurrencyStorage currencyStorage,
        ICurrentGameInfo currentGameInfo, IProgressStorage progressStorage, ISortedCondition sortedCondition)
    {
        _table = table;
        _gameplayEventChannel = gameplayEventChannel;
        _currencyStorage = currencyStorage;
        _currentGameInfo = currentGameInfo;
        _progressStorage = progressStorage;
        _sortedCondition = sortedCondition;
    }

    public void OnGameStart(GameStartSignal signal) => _gameIsProcess = true;

    public void OnPushed(ITube tube)
    {
        if (!_gameIsProcess || !_sortedCondition.CheckTableSorted(_table)) return;
        var level = _currentGameInfo.Level!;
        var isOpen = level.Id == _progressStorage.LastLevel;
        // Pays one coin per piece: size 4 with 7 barrels, 2 of them empty, gives 4 * (7 - 2) = 20.
        var winCoins = isOpen ? level.BarrelSize * (level.BarrelsTotal - level.BarrelsEmpty) : 0;
        // Credited before the signal goes out, because the game-over window subtracts the win from
        // the stored balance to show the amount before it.
        _currencyStorage.Coins = CoinBalance.Add(_currencyStorage.Coins, winCoins);
        _gameplayEventChannel.GameOver(new GameOverSignal(level, winCoins, isOpen));
        _gameIsProcess = false;
    }
}
