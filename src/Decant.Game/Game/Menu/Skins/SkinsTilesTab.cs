using Game.Common.Data.Storages;
using Game.Common.UI;
using Game.Core.Field.Skins;
using Game.Core.Fx;
using Platform.Rendering;

namespace Game.Menu.Skins;

/// <summary>The ball skins: bought with coins, and shown in their own window when opened.</summary>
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

    public SkinsTilesTab(SkinsTilesTabView view, IShopTilesPanel panel, IShopTilesController controller, ICurrencyStorage currencyStorage,
        ISettingsStorage settingsStorage, IFieldReskiner fieldReskiner, ITileSkinDatabase tileSkinDatabase,
        ISkinPreviewWindow skinPreviewWindow, IUiController uiController, IFxController fxController) : base(view, panel)
    {
        _controller = controller;
        _currencyStorage = currencyStorage;
        _settingsStorage = settingsStorage;
        _fieldReskiner = fieldReskiner;
        _tileSkinDatabase = tileSkinDatabase;
        _skinPreviewWindow = skinPreviewWindow;
        _uiController = uiController;
        _fxController = fxController;
    }

    public override ESkinType Type => ESkinType.Tiles;

    public override int PriceUnlock => _controller.CurrentPrice;

    public override bool Available => _controller.IsAvailable;

    public override (Sprite? Sprite, Color Tint) Icon
    {
        get
        {
            var skin = _tileSkinDatabase.Get(Selected);
            var tint = skin.ImageColorCollection?.Colors[skin.PreviewIndex] ?? Color.White;
            return (skin.SpritesCollection?.Sprites[skin.PreviewIndex], tint);
        }
    }

    protected override ETileSkin Selected => _settingsStorage.TileSkin;

    public override void Unlock()
    {
        if (!_controller.IsCanUnlock) return;
        _currencyStorage.Coins -= _controller.CurrentPrice;
        var skin = _controller.OpenRandom();
        Panel.Add(skin);
        _skinPreviewWindow.SetSkins(skin);
        _uiController.Show(EWindowType.SkinPreview);
        _fxController.Play(EFxGameType.Coins);
        Select(skin);
    }

    public override void Select(ETileSkin skin)
    {
        _settingsStorage.TileSkin = skin;
        Panel.Select(skin);
        _fieldReskiner.Reskin(skin);
    }
}
