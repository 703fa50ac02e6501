using Game.Common.Data.Storages;

namespace Game.Core.Coins;

/// <summary>
/// The balance is stored before the count-up starts, so a count cut short (a closed menu, a quit) never
/// loses coins; the display only follows.
/// </summary>
public sealed class MenuCoinsPanel : IMenuCoinsPanel
{
    private readonly ICurrencyStorage _currencyStorage;
    private readonly ICoinsIterator _coinsIterator;
    private readonly Action<int> _raiseUpdate;

    public MenuCoinsPanel(ICurrencyStorage currencyStorage, ICoinsIterator coinsIterator)
    {
        _currencyStorage = currencyStorage;
        _coinsIterator = coinsIterator;
        _raiseUpdate = coins => OnUpdate?.Invoke(coins);
    }

    public event Action<int>? OnUpdate;

    public void Set(int coins) => OnUpdate?.Invoke(coins);

    public void Add(int coins)
    {
        var balance = _currencyStorage.Coins;
        var after = CoinBalance.Add(balance, coins);
        _currencyStorage.Coins = after;
        _coinsIterator.Play(balance, after, _raiseUpdate);
    }
}
