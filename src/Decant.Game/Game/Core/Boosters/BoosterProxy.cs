using Engine.Mediators;
using Game.Common.Data.Storages;

namespace Game.Core.Boosters;

/// <summary>
/// Hands every query and use of a booster to its ad-paid strategy while ads are on for the player, else to
/// its free one. The screens subscribe to the proxy, so a switch of strategy keeps their subscription.
/// </summary>
public abstract class BoosterProxy<TStrategy> : IBoosterStrategy, IInitializable, IDisposable
    where TStrategy : class, IBoosterStrategy
{
    private readonly IConfigsStorage _configsStorage;
    private readonly TStrategy _rewardStrategy;
    private readonly TStrategy _unlimitStrategy;
    private TStrategy? _current;

    protected BoosterProxy(IConfigsStorage configsStorage, TStrategy rewardStrategy, TStrategy unlimitStrategy)
    {
        _configsStorage = configsStorage;
        _rewardStrategy = rewardStrategy;
        _unlimitStrategy = unlimitStrategy;
    }

    public event Action? OnRefresh;

    public bool IsAvailable => Current.IsAvailable;
    public bool IsCanUseAds => Current.IsCanUseAds;
    public bool IsEnableAds => Current.IsEnableAds;

    protected TStrategy Current => _current ?? throw new InvalidOperationException($"{GetType().Name} is used before its strategy was selected.");

    public void Initialize() => SelectStrategy();

    /// <summary>Takes the strategy that fits the player's ads setting now; may run again when it changes.</summary>
    public void SelectStrategy()
    {
        if (_current != null) _current.OnRefresh -= Refresh;
        _current = _configsStorage.AdsEnable ? _rewardStrategy : _unlimitStrategy;
        _current.OnRefresh += Refresh;
    }

    public void Apply() => Current.Apply();

    public void Dispose()
    {
        if (_current != null) _current.OnRefresh -= Refresh;
        GC.SuppressFinalize(this);
    }

    private void Refresh() => OnRefresh?.Invoke();
}
