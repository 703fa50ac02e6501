using Engine.Mediators;
using Engine.Plugins.Advertising;
using Engine.Plugins.Analytics;
using Game.Common.Configs;
using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Coins;
using Game.Core.Field.Skins;
using Game.Core.Fx;
using Game.Core.Installers;
using Game.Core.Themes;
using Game.Core.UI.Message;
using Platform.Rendering;

namespace Game.Menu.Skins;

/// <summary>
/// The skins catalogue: a grid per kind where owned skins fill the first slots in the order they were
/// won and the rest show a lock. A tap on an owned skin shows it at once; "open" buys a random locked
/// tile skin or theme, and "watch" pays coins for a finished rewarded video.
/// </summary>
public sealed class SkinsPage : MenuPage, IUpdatable
{
    public const float WatchDelay = 5f;
    private const int FlyingCoins = 25;

    private readonly SkinsPageView _skinsView;
    private readonly Dictionary<ESkinType, SkinKind> _kinds;
    private readonly ICurrencyStorage _currencyStorage;
    private readonly IAdReward _adReward;
    private readonly IMenuCoinsPanel _menuCoinsPanel;
    private readonly IFlightingCoinsController _flightingCoins;
    private readonly IAdsEventAnalytics _adsAnalytics;
    private readonly IGameConfigs _gameConfigs;
    private readonly IMessageController _messageController;
    private readonly IFxController _fxController;
    private readonly List<SkinSlot> _slots = new();
    private readonly Action[] _tabClicks;
    private readonly Action _onOpen;
    private readonly Action _onWatch;
    private readonly Action<EShowResult> _onWatched;
    private ESkinType _active = ESkinType.Themes;
    private bool _shown;
    private float _watchTimer = WatchDelay;
    // After a video the watch button rests until the next check, even when the next video loaded already
    // and the page is refreshed meanwhile (the video's overlay closes and reopens the page).
    private bool _watchResting;
    // From the tap until the game hears how the video ended, which may come some frames after it closed.
    private bool _watching;

    public SkinsPage(SkinsPageView view, IShopTilesController tiles, IShopThemesController themes,
        SkinTilesConfig tilesConfig, SkinTubesConfig tubesConfig, SkinThemesConfig themesConfig, IGameStorage gameStorage,
        ISettingsStorage settingsStorage, ICurrencyStorage currencyStorage, ITileSkinDatabase tileSkins, ITubeSkinsDatabase tubeSkins,
        IThemesDatabase themesDatabase, IFieldReskiner fieldReskiner, IThemesReskiner themesReskiner, IAdReward adReward,
        IMenuCoinsPanel menuCoinsPanel, IFlightingCoinsController flightingCoins, IAdsEventAnalytics adsAnalytics,
        IGameConfigs gameConfigs, IMessageController messageController, IFxController fxController,
        ISkinPreviewWindow skinPreviewWindow, IUiController uiController) : base(view)
    {
        _skinsView = view;
        _currencyStorage = currencyStorage;
        _adReward = adReward;
        _menuCoinsPanel = menuCoinsPanel;
        _flightingCoins = flightingCoins;
        _adsAnalytics = adsAnalytics;
        _gameConfigs = gameConfigs;
        _messageController = messageController;
        _fxController = fxController;
        _kinds = new Dictionary<ESkinType, SkinKind>
        {
            [ESkinType.Tiles] = new()
            {
                Type = ESkinType.Tiles,
                Offered = () => tilesConfig.Skins.Select(s => (int)s).ToArray(),
                Owned = () => gameStorage.Tiles.Select(s => (int)s).ToArray(),
                Selected = () => (int)settingsStorage.TileSkin,
                Preview = s =>
                {
                    var data = tileSkins.Get((ETileSkin)s);
                    return (data.SpritesCollection?.Sprites[data.PreviewIndex], Color.White);
                },
                Select = s => fieldReskiner.Reskin((ETileSkin)s),
                PriceUnlock = () => tiles.CurrentPrice,
                Available = () => tiles.IsAvailable,
                IsCanUnlock = () => tiles.IsCanUnlock,
                Unlock = () =>
                {
                    var skin = (ETileSkin)Pay(tiles.CurrentPrice, () => (int)tiles.OpenRandom());
                    skinPreviewWindow.SetSkins(skin);
                    uiController.Show(EWindowType.SkinPreview);
                    return (int)skin;
                },
            },
            [ESkinType.Tubes] = new()
            {
                Type = ESkinType.Tubes,
                Offered = () => tubesConfig.Items.Select(s => (int)s).ToArray(),
                Owned = () => gameStorage.Tubes.Select(s => (int)s).ToArray(),
                Selected = () => (int)settingsStorage.TubeSkin,
                Preview = s =>
                {
                    var data = tubeSkins.Get((ETubeSkin)s);
                    return (data.Barrel, data.Color);
                },
                Select = s => fieldReskiner.Reskin((ETubeSkin)s),
                PriceUnlock = () => 0,
                Available = () => false,
                IsCanUnlock = () => false,
                Unlock = () => throw new InvalidOperationException("Tube skins are won, never sold."),
            },
            [ESkinType.Themes] = new()
            {
                Type = ESkinType.Themes,
                Offered = () => themesConfig.Items.Select(s => (int)s).ToArray(),
                Owned = () => gameStorage.Themes.Select(s => (int)s).ToArray(),
                Selected = () => (int)settingsStorage.ThemeType,
                Preview = s => (themesDatabase.Get((EThemeType)s).Background, Color.White),
                Select = s =>
                {
                    settingsStorage.ThemeType = (EThemeType)s;
                    themesReskiner.Reskin((EThemeType)s);
                },
                PriceUnlock = () => themes.CurrentPrice,
                Available = () => themes.IsAvailable,
                IsCanUnlock = () => themes.IsCanUnlock,
                Unlock = () => Pay(themes.CurrentPrice, () => (int)themes.OpenRandom()),
            },
        };
        _tabClicks = new Action[3];
        for (var k = 0; k < 3; k++)
        {
            var type = (ESkinType)k;
            _tabClicks[k] = () => SetActive(type);
        }
        _onOpen = OnOpenClick;
        _onWatch = OnWatchClick;
        _onWatched = OnWatched;
    }

    public override EMenuPageType Type => EMenuPageType.Skins;

    public ESkinType Active => _active;

    public IReadOnlyList<SkinSlot> Slots => _slots;

    public void Update(float deltaTime)
    {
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
        Refresh();
    }

    protected override void OnClose() => _shown = false;

    protected override void OnListen()
    {
        for (var k = 0; k < 3; k++) _skinsView.Tabs[k].Clicked += _tabClicks[k];
        _skinsView.Open.Clicked += _onOpen;
        _skinsView.Watch.Clicked += _onWatch;
    }

    protected override void OnUnlisten()
    {
        for (var k = 0; k < 3; k++) _skinsView.Tabs[k].Clicked -= _tabClicks[k];
        _skinsView.Open.Clicked -= _onOpen;
        _skinsView.Watch.Clicked -= _onWatch;
    }

    public void SetActive(ESkinType type)
    {
        _active = type;
        Refresh();
    }

    private int Pay(int price, Func<int> open)
    {
        _currencyStorage.Coins -= price;
        return open();
    }

    private void OnOpenClick()
    {
        var kind = _kinds[_active];
        if (!kind.Available()) return;
        // Short of coins the button still answers: the player is told why nothing opened.
        if (!kind.IsCanUnlock())
        {
            _messageController.Show(EMessageType.NotEnoughCoins);
            return;
        }
        var skin = kind.Unlock();
        _fxController.Play(EFxGameType.Coins);
        kind.Select(skin);
        _menuListener?.Refresh();
        Refresh();
    }

    private void OnWatchClick()
    {
        if (!_adReward.IsReady) return;
        _watching = true;
        _watchResting = true;
        _skinsView.Watch.Interactable = false;
        _adReward.Show(_onWatched);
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
        RefreshButtons();
    }

    private void Refresh()
    {
        for (var k = 0; k < 3; k++)
        {
            var selected = (ESkinType)k == _active;
            _skinsView.TabBacks[k].Color = selected ? SkinsPageView.TabSelected : SkinsPageView.TabUnselected;
            _skinsView.Tabs[k].Interactable = !selected;
            var kind = _kinds[(ESkinType)k];
            var (sprite, color) = kind.Preview(kind.Selected());
            _skinsView.TabIcons[k].Sprite = sprite;
            _skinsView.TabIcons[k].Color = color;
        }
        BuildSlots();
        RefreshButtons();
    }

    private void RefreshButtons()
    {
        var kind = _kinds[_active];
        _skinsView.Price.Text = kind.PriceUnlock().ToString(System.Globalization.CultureInfo.InvariantCulture);
        _skinsView.WatchText.Text = "+" + _gameConfigs.RewardVideoPrize.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _skinsView.Open.Node.SetActive(kind.Available());
        var affordable = kind.IsCanUnlock();
        _skinsView.Open.TargetGraphic!.Color = affordable ? UiPalette.Preferred : UiPalette.Unwanted;
        _skinsView.Price.Color = affordable ? UiPalette.PreferredText : UiPalette.UnwantedText;
        if (!_watchResting && _watchTimer >= WatchDelay) _skinsView.Watch.Interactable = _adReward.IsReady;
    }

    private void BuildSlots()
    {
        foreach (var slot in _slots) slot.Node.Destroy();
        _slots.Clear();
        var kind = _kinds[_active];
        var offered = kind.Offered();
        var owned = kind.Owned();
        var selected = kind.Selected();
        for (var i = 0; i < offered.Count; i++)
        {
            var slot = new SkinSlot(_skinsView.Grid, i);
            _slots.Add(slot);
            if (i >= owned.Count)
            {
                slot.SetLock(true);
                slot.SetSelect(false);
                continue;
            }
            var skin = owned[i];
            var (sprite, color) = kind.Preview(skin);
            slot.Preview.Sprite = sprite;
            slot.Preview.Color = color;
            slot.SetLock(false);
            slot.SetSelect(skin == selected);
            slot.Button.Clicked += () =>
            {
                kind.Select(skin);
                Refresh();
            };
        }
    }
}
