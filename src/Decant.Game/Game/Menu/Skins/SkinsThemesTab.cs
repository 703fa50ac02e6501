/*
 * Sells themes and puts them in use. Unlock charges the price, has the controller open a random
 * theme, adds it to the grid and hands it to Select, which stores the choice, marks it and
 * reskins. The stored setting is what Selected reads, so the tab's icon and the mark renewed on
 * Show both follow a theme changed elsewhere.
 */
using Game.Common.Data.Storages;
using Game.Core.Field.Skins;
using Game.Core.Fx;
using Game.Core.Themes;
using Platform.Rendering;

namespace Game.Menu.Skins;

/// <summary>The themes: bought with coins and shown behind the table at once.</summary>
public sealed class SkinsThemesTab : SkinsTab<EThemeType>
{
    private readonly IShopThemesController _controller;
    private readonly ICurrencyStorage _currencyStorage;
    private readonly ISettingsStorage _settingsStorage;
    private readonly IThemesReskiner _themesReskiner;
    private readonly IThemesDatabase _themesDatabase;
    private readonly IFxController _fxController;

    public SkinsThemesTab(SkinsThemesTabView view, IShopThemesPanel panel, IShopThemesController controller, ICurrencyStorage currencyStorage,
        ISettingsStorage settingsStorage, IThemesReskiner themesReskiner, IThemesDatabase themesDatabase, IFxController fxController)
        : base(view, panel)
    {
        _controller = controller;
        _currencyStorage = currencyStorage;
        _settingsStorage = settingsStorage;
        _themesReskiner = themesReskiner;
        _themesDatabase = themesDatabase;
        _fxController = fxController;
    }

    public override ESkinType Type => ESkinType.Themes;

    public override int PriceUnlock => _controller.CurrentPrice;

    public override bool Available => _controller.IsAvailable;

    public override (Sprite? Sprite, Color Tint) Icon
    {
        get
        {
            var theme = _themesDatabase.Get(Selected);
            // A theme without a picture is shown as a plain white sprite tinted with its camera
            // colour.
            return theme.HasBackgroundImage ? (theme.Background, Color.White) : (SpriteLibrary.Shared.White, theme.CameraColor);
        }
    }

    protected override EThemeType Selected => _settingsStorage.ThemeType;

    public override void Unlock()
    {
        // Leaves before any coins are taken when the controller refuses.
        if (!_controller.IsCanUnlock) return;
        // The price is read before OpenRandom, so the charge is the price from before this theme
        // was opened.
        _currencyStorage.Coins -= _controller.CurrentPrice;
        var theme = _controller.OpenRandom();
        // The theme joins the grid before Select marks it there.
        Panel.Add(theme);
        _fxController.Play(EFxGameType.Coins);
        Select(theme);
    }

    public override void Select(EThemeType skin)
    {
        _settingsStorage.ThemeType = skin;
        Panel.Select(skin);
        _themesReskiner.Reskin(skin);
    }
}
