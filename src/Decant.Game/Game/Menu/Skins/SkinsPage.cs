using System.Globalization;
using Engine.Mediators;
using Engine.Plugins.Advertising;
using Engine.Plugins.Analytics;
using Game.Common.Configs;
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Coins;
using Game.Core.Field.Skins;
using Game.Core.UI.Message;

namespace Game.Menu.Skins;

/// <summary>
/// The skins catalogue page: one kind's grid at a time, "open" to buy a random locked ball skin or theme,
/// and "watch" to earn coins with a rewarded video. The grids are built on the first visit and kept.
/// </summary>
public sealed class SkinsPage : MenuPage, IUpdatable
{
    public const float WatchDelay = 5f;

    /// <summary>
    /// How long the watch button waits for a video's answer before it comes back: a network may never
    /// answer (it lost its ad, or was switched off while the video played). A late answer still pays.
    /// </summary>
    public const float WatchTimeout = 30f;
    private const int FlyingCoins = 25;

    private readonly SkinsPageView _skinsView;
    private readonly ISkinsTabsMediator _tabsMediator;
    private readonly MenuWindowSettings _menuSettings;
    private readonly ICurrencyStorage _currencyStorage;
    private readonly IAdReward _adReward;
    private readonly IMenuCoinsPanel _menuCoinsPanel;
    private readonly IFlightingCoinsController _flightingCoins;
    private readonly IAdsEventAnalytics _adsAnalytics;
    private readonly IGameConfigs _gameConfigs;
    private readonly IMessageController _messageController;
    private readonly Action<ESkinType> _onTabClick;
    private readonly Action<int> _onCoinsUpdate;
    private readonly Action _onOpen;
    private readonly Action _onWatch;
    private readonly RewardRequest _watchRequest;
    private bool _initialized;
    private bool _shown;
    private float _watchTimer = WatchDelay;
    // After a video the watch button rests until the next check, even when the next video loaded already
    // and the page is refreshed meanwhile (the video's overlay closes and reopens the page).
    private bool _watchResting;
    // From the tap until the game hears how the video ended, which may come some frames after it closed.
    private bool _watching;
    private float _watchingFor;

    public SkinsPage(SkinsPageView view, ISkinsTabsMediator tabsMediator, MenuWindowSettings menuSettings,
        ICurrencyStorage currencyStorage, IAdReward adReward, IMenuCoinsPanel menuCoinsPanel, IFlightingCoinsController flightingCoins,
        IAdsEventAnalytics adsAnalytics, IGameConfigs gameConfigs, IMessageController messageController) : base(view)
    {
        _skinsView = view;
        _tabsMediator = tabsMediator;
        _menuSettings = menuSettings;
        _currencyStorage = currencyStorage;
        _adReward = adReward;
        _menuCoinsPanel = menuCoinsPanel;
        _flightingCoins = flightingCoins;
        _adsAnalytics = adsAnalytics;
        _gameConfigs = gameConfigs;
        _messageController = messageController;
        _onTabClick = OnTabClick;
        _onCoinsUpdate = _ => RefreshOpen();
        _onOpen = OnOpenClick;
        _onWatch = OnWatchClick;
        _watchRequest = new RewardRequest(adReward, OnWatched);
    }

    public override EMenuPageType Type => EMenuPageType.Skins;

    /// <summary>The kind shown, or null before the page was first opened.</summary>
    public ESkinType? Active => _tabsMediator.Active?.Type;

    public void Update(float deltaTime)
    {
        if (_watching)
        {
            _watchingFor += deltaTime;
            if (_watchingFor >= WatchTimeout) _watching = false;
        }
        if (!_shown) return;
        _watchTimer -= deltaTime;
        if (_watchTimer >= 0) return;
        if (!_watching)
        {
            _watchResting = false;
            _skinsView.Watch.Interactable = _adReward.IsReady;
        }
        _watchTimer = WatchDelay;
    }

    protected override void OnOpen()
    {
        _shown = true;
        if (!_initialized)
        {
            _initialized = true;
            _tabsMediator.Initialize(_skinsView.Content);
            _tabsMediator.SetActiveTab(ESkinType.Themes);
            _skinsView.TabSwitcher.Select(ESkinType.Themes);
            _skinsView.TabSwitcher.Node.SetActive(_menuSettings.IsTabPanelVisible);
        }
        else
        {
            // A skin may have been won or applied elsewhere since the page was last shown.
            _tabsMediator.Active?.Show();
        }
        Refresh();
    }

    protected override void OnClose() => _shown = false;

    protected override void OnListen()
    {
        _skinsView.TabSwitcher.OnClick += _onTabClick;
        _skinsView.Open.Clicked += _onOpen;
        _skinsView.Watch.Clicked += _onWatch;
        _menuCoinsPanel.OnUpdate += _onCoinsUpdate;
    }

    protected override void OnUnlisten()
    {
        _skinsView.TabSwitcher.OnClick -= _onTabClick;
        _skinsView.Open.Clicked -= _onOpen;
        _skinsView.Watch.Clicked -= _onWatch;
        _menuCoinsPanel.OnUpdate -= _onCoinsUpdate;
    }

    private void OnTabClick(ESkinType type)
    {
        _tabsMediator.SetActiveTab(type);
        _skinsView.TabSwitcher.Select(type);
        Refresh();
    }

    private void OnOpenClick()
    {
        var tab = _tabsMediator.Active;
        if (tab == null || !tab.Available) return;
        // Short of coins the button still answers: the player is told why nothing opened.
        if (_currencyStorage.Coins < tab.PriceUnlock)
        {
            _messageController.Show(EMessageType.NotEnoughCoins);
            return;
        }
        tab.Unlock();
        _menuListener?.Refresh();
        Refresh();
    }

    private void OnWatchClick()
    {
        if (!_watchRequest.Show()) return;
        _watching = true;
        _watchingFor = 0f;
        _watchResting = true;
        _skinsView.Watch.Interactable = false;
    }

    private void OnWatched(EShowResult result)
    {
        if (result == EShowResult.Finished)
        {
            _menuCoinsPanel.Add(_gameConfigs.RewardVideoPrize);
            _flightingCoins.Flight(_skinsView.Watch.Node, _skinsView.CoinTarget, FlyingCoins);
            _adsAnalytics.ShowRewardVideo("get coins");
        }
        _watching = false;
        _skinsView.Watch.Interactable = false;
        _watchResting = true;
        _watchTimer = WatchDelay;
        Refresh();
    }

    private void Refresh()
    {
        foreach (var tab in _tabsMediator.Tabs)
        {
            var button = _skinsView.TabSwitcher.Button(tab.Type);
            var (sprite, tint) = tab.Icon;
            button.SetIcon(sprite, tint);
            var (owned, offered) = tab.Collected;
            button.SetCollected(owned, offered);
        }
        var active = _tabsMediator.Active;
        _skinsView.Price.Text = (active?.PriceUnlock ?? 0).ToString(CultureInfo.InvariantCulture);
        _skinsView.WatchText.Text = "+" + _gameConfigs.RewardVideoPrize.ToString(CultureInfo.InvariantCulture);
        _skinsView.ShowOpen(active?.Available == true);
        RefreshOpen();
        if (!_watchResting && _watchTimer >= WatchDelay) _skinsView.Watch.Interactable = _adReward.IsReady;
    }

    /// <summary>Open looks ready only while the balance covers the price; it stays clickable to say why not.</summary>
    private void RefreshOpen()
    {
        var price = _tabsMediator.Active?.PriceUnlock ?? 0;
        var affordable = _currencyStorage.Coins >= price;
        _skinsView.Open.TargetGraphic!.Color = affordable ? UiPalette.Preferred : UiPalette.Unwanted;
        _skinsView.Price.Color = affordable ? UiPalette.PreferredText : UiPalette.UnwantedText;
    }
}
