/*
 * Sells ball skins and puts them in use. Unlock charges the price, opens a random skin, adds it to
 * the grid, shows it in the preview window and passes it to Select, which stores the choice, marks
 * it and reskins the field. Whether the tile factory's pieces wear skins decides both if the tab
 * sells and if it carries a caption. Selected reads the stored setting, so the icon and the grid's
 * mark follow it.
 */
using Game.Common.Data.Storages;
using Game.Common.Translate;
using Game.Common.UI;
using Game.Core.Field.Skins;
using Game.Core.Field.Tiles;
using Game.Core.Fx;
using Platform.Rendering;

namespace Game.Menu.Skins;

/// <summary>
/// The ball skins: bought with coins, and shown in their own window when opened. Where the table's pieces
/// are liquid, which always looks like water, they are not sold (the player would pay for nothing to see);
/// owned ones may still be chosen for the ball game, and the tab says so.
/// </summary>
public sealed class SkinsTilesTab : SkinsTab<ETileSkin>
{
    private readonly IShopTilesController _controller;
    private readonly ICurrencyStorage _currencyStorage;
    private readonly ISettingsStorage _settingsStorage;
    private readonly IFieldReskiner _fieldReskiner;
    private readonly ITileSkinDatabase _tileSkinDatabase;
    private readonly ISkinPreviewWindow _skinPreviewWindow;
    private readonly IUiController _uiController;
    private readonly IFxController _fxController;
    private readonly ITileFactory _fieldTiles;
    private readonly ITranslator _translator;

    public SkinsTilesTab(SkinsTilesTabView view, IShopTilesPanel panel, IShopTilesController controller, ICurrencyStorage currencyStorage,
        ISettingsStorage settingsStorage, IFieldReskiner fieldReskiner, ITileSkinDatabase tileSkinDatabase,
        ISkinPreviewWindow skinPreviewWindow, IUiController uiController, IFxController fxController, ITileFactory fieldTiles,
        ITranslator translator) : base(view, panel)
    {
        _controller = controller;
        _currencyStorage = currencyStorage;
        _settingsStorage = settingsStorage;
        _fieldReskiner = fieldReskiner;
        _tileSkinDatabase = tileSkinDatabase;
        _skinPreviewWindow = skinPreviewWindow;
        _uiController = uiController;
        _fxController = fxController;
        _fieldTiles = fieldTiles;
        _translator = translator;
    }

    public override ESkinType Type => ESkinType.Tiles;

    public override int PriceUnlock => _controller.CurrentPrice;

    /// <summary>
    /// While false, the page hides its open button and ignores a click on it. It is worked out on
    /// each read, so a change in the factory shows at the page's next refresh.
    /// </summary>
    public override bool Available => _fieldTiles.WearsSkins && _controller.IsAvailable;

    public override (Sprite? Sprite, Color Tint) Icon
    {
        get
        {
            var skin = _tileSkinDatabase.Get(Selected);
            // PreviewIndex picks both the colour and the sprite, so the two belong together. A
            // skin without a colour collection is left untinted by white, and one without sprites
            // gives a null sprite.
            var tint = skin.ImageColorCollection?.Colors[skin.PreviewIndex] ?? Color.White;
            return (skin.SpritesCollection?.Sprites[skin.PreviewIndex], tint);
        }
    }

    protected override ETileSkin Selected => _settingsStorage.TileSkin;

    /// <summary>
    /// Null hides the line under the grid. The text is looked up on each read, so Show picks up a
    /// language changed since.
    /// </summary>
    protected override string? Caption => _fieldTiles.WearsSkins ? null : _translator.Get("Skins.Tiles.BallsOnly");

    public override void Unlock()
    {
        // Checked here as well as in the page, so a call from elsewhere cannot charge for skins
        // the pieces do not wear.
        if (!Available || !_controller.IsCanUnlock) return;
        // Taken before OpenRandom, so the charge is the price from before this skin was opened.
        _currencyStorage.Coins -= _controller.CurrentPrice;
        var skin = _controller.OpenRandom();
        Panel.Add(skin);
        // The window is given its skin before it is shown.
        _skinPreviewWindow.SetSkins(skin);
        _uiController.Show(EWindowType.SkinPreview);
        _fxController.Play(EFxGameType.Coins);
        Select(skin);
    }

    public override void Select(ETileSkin skin)
    {
        // Stored first, so anything that reads Selected during the next two calls already gets the
        // new skin.
        _settingsStorage.TileSkin = skin;
        Panel.Select(skin);
        _fieldReskiner.Reskin(skin);
    }
}
