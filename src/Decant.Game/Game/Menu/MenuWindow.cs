using System.Globalization;
using Engine.Input;
using Game.Common.Data.Storages;
using Game.Common.Translate;
using Game.Common.UI;
using Game.Core.Coins;
using Game.Core.Themes;

namespace Game.Menu;

/// <summary>
/// The menu: one page at a time under the page tabs, reopening on the page last chosen. The back button
/// leads from another page to the settings and from the settings out of the menu; the back key closes it.
/// </summary>
public sealed class MenuWindow : WindowController, IMenuPageListener, IInputEscapeListener, ILanguageChangeListener,
    IThemesEventListener, IWindowSwitchListener
{
    private readonly MenuWindowView _menuView;
    private readonly ITranslator _translator;
    private readonly ICurrencyStorage _currencyStorage;
    private readonly IMenuPagePool _menuPagePool;
    private readonly IMenuCoinsPanel _menuCoinsPanel;
    private readonly Action[] _iconClicks;
    private readonly Action<int> _showCoins;
    private IMenuPage? _currentPage;
    private EMenuPageType _pageType = EMenuPageType.Settings;
    private bool _closing;
    private EWindowType _topWindow;

    public MenuWindow(MenuWindowView view, ITranslator translator, ICurrencyStorage currencyStorage, IMenuPagePool menuPagePool,
        IMenuCoinsPanel menuCoinsPanel) : base(view)
    {
        _menuView = view;
        _translator = translator;
        _currencyStorage = currencyStorage;
        _menuPagePool = menuPagePool;
        _menuCoinsPanel = menuCoinsPanel;
        _showCoins = ShowCoins;
        _iconClicks = view.PageIcons.Select(icon => (Action)(() => Switch(icon.PageType))).ToArray();
    }

    public override EWindowType Type => EWindowType.Menu;

    /// <summary>The page shown, or null while the menu is closed.</summary>
    public EMenuPageType? CurrentPage => _currentPage?.Type;

    public void Refresh() => _menuCoinsPanel.Set(_currencyStorage.Coins);

    public void Switch(EMenuPageType pageType)
    {
        HidePage();
        ShowPage(pageType);
        _pageType = pageType;
    }

    // Only the menu on top answers: a dialog opened over it hears the key itself, and one press closes one window.
    public void OnEscape()
    {
        if (_windowListen == null || _closing || _topWindow != EWindowType.Menu) return;
        _windowListen.Back(this);
    }

    public void OnWindowSwitch(EWindowType windowFrom, EWindowType windowTo) => _topWindow = windowTo;

    public void OnLanguageChange()
    {
        _menuView.Title.Text = _translator.Get("Menu");
        _menuView.Mirror.Set(_translator.RightToLeft);
    }

    /// <summary>The menu lies over the theme's picture, dimmed so its text keeps its contrast; a theme without one shows its colour.</summary>
    public void OnThemeChange(ThemeSignal signal)
    {
        var settings = signal.Settings;
        if (settings.Background == null)
        {
            _menuView.Background.Color = settings.CameraColor;
            return;
        }
        _menuView.Background.Sprite = settings.Background;
        _menuView.Background.Color = MenuWindowView.PictureDim;
    }

    protected override void OnOpen()
    {
        _closing = false;
        // One name for the window on every page and in every language: the page icons say which page shows.
        _menuView.Title.Text = _translator.Get("Menu");
        _menuView.Mirror.Set(_translator.RightToLeft);
        var coins = _currencyStorage.Coins;
        ShowCoins(coins);
        _menuCoinsPanel.Set(coins);
        ShowPage(_pageType);
    }

    protected override void OnClose() => _closing = true;

    protected override void OnClosed() => HidePage();

    protected override void OnListen()
    {
        _menuView.Back.Clicked += OnBack;
        _menuView.CoinsButton.Clicked += OnCoins;
        for (var i = 0; i < _iconClicks.Length; i++) _menuView.PageIcons[i].Button.Clicked += _iconClicks[i];
        _menuCoinsPanel.OnUpdate += _showCoins;
    }

    protected override void OnUnlisten()
    {
        _menuView.Back.Clicked -= OnBack;
        _menuView.CoinsButton.Clicked -= OnCoins;
        for (var i = 0; i < _iconClicks.Length; i++) _menuView.PageIcons[i].Button.Clicked -= _iconClicks[i];
        _menuCoinsPanel.OnUpdate -= _showCoins;
    }

    private void ShowPage(EMenuPageType pageType)
    {
        var page = _menuPagePool.Get(pageType);
        _currentPage = page;
        page.Attach(_menuView.ContentParent);
        page.Show(this);
        foreach (var icon in _menuView.PageIcons)
            icon.Image.Color = icon.PageType == pageType ? _menuView.ColorSelect : _menuView.ColorUnselect;
    }

    private void HidePage()
    {
        if (_currentPage == null) return;
        _currentPage.Hide();
        _menuPagePool.Put(_currentPage);
        _currentPage = null;
    }

    private void OnBack()
    {
        if (_currentPage == null) return;
        if (_currentPage.Type == EMenuPageType.Settings)
        {
            _windowListen?.Back(this);
            return;
        }
        HidePage();
        ShowPage(EMenuPageType.Settings);
        _pageType = EMenuPageType.Settings;
    }

    // The counter is not a shop: a press on it does nothing.
    private static void OnCoins()
    {
    }

    private void ShowCoins(int coins) => _menuView.CoinsText.Text = coins.ToString(CultureInfo.InvariantCulture);
}
