using Game.Common.Analytics;
using Game.Common.Translate;
using Game.Common.UI;
using Game.Core.Field.Skins;
using Game.Core.Fx;
using Game.Menu.Skins;

namespace Game.Core.Gameplay;

/// <summary>
/// Opened after the prize ad was watched: unlocks a random locked tube skin at once (it is kept even if
/// the player only takes it) and offers to put it on the table now.
/// </summary>
public sealed class GetPrizeWindow : WindowController
{
    private const string Place = "get_prize";

    private readonly GetPrizeWindowView _prizeView;
    private readonly IShopTubesController _shopTubesController;
    private readonly ISkinsEventChannel _skinsEventChannel;
    private readonly ITubeSkinsDatabase _tubeSkinsDatabase;
    private readonly IFieldReskiner _fieldReskiner;
    private readonly IGameplayAnalytics _gameplayAnalytics;
    private readonly ITranslator _translator;
    private readonly IFxController _fxController;
    /// <summary>
    /// Set by OnOpen and read by OnApply, so applying uses the very skin the card shows.
    /// </summary>
    private ETubeSkin _skin;

    public GetPrizeWindow(GetPrizeWindowView view, IShopTubesController shopTubesController, ISkinsEventChannel skinsEventChannel,
        ITubeSkinsDatabase tubeSkinsDatabase, IFieldReskiner fieldReskiner, IGameplayAnalytics gameplayAnalytics,
        ITranslator translator, IFxController fxController) : base(view)
    {
        _prizeView = view;
        _shopTubesController = shopTubesController;
        _skinsEventChannel = skinsEventChannel;
        _tubeSkinsDatabase = tubeSkinsDatabase;
        _fieldReskiner = fieldReskiner;
        _gameplayAnalytics = gameplayAnalytics;
        _translator = translator;
        _fxController = fxController;
    }

    public override EWindowType Type => EWindowType.GetPrize;

    protected override void OnOpen()
    {
        _skin = _shopTubesController.OpenRandom();
        _skinsEventChannel.Fire(new SkinSignal(ESkinType.Tubes, _skin));
        var data = _tubeSkinsDatabase.Get(_skin);
        _prizeView.Prize.Sprite = data.Barrel;
        _prizeView.Prize.Color = data.Color;
        _prizeView.Backlight.Node.SetActive(data.IsBacklight);
        _prizeView.Title.Text = _translator.Get("NewTubeTitle");
        // Each button says what it does with the skin: keep it in the catalogue, or put it on the table now.
        _prizeView.GetCaption.Text = _translator.Get("Prize.Keep");
        _prizeView.ApplyCaption.Text = _translator.Get("Prize.UseNow");
        // A skin unlocked sounds as one bought in the shop.
        _fxController.Play(EFxGameType.Coins);
    }

    protected override void OnListen()
    {
        _prizeView.Get.Clicked += OnGet;
        _prizeView.Apply.Clicked += OnApply;
    }

    /// <summary>
    /// Mirrors OnListen handler for handler; one left attached would run twice per click after the
    /// next listen.
    /// </summary>
    protected override void OnUnlisten()
    {
        _prizeView.Get.Clicked -= OnGet;
        _prizeView.Apply.Clicked -= OnApply;
    }

    /// <summary>
    /// The unlock already happened in OnOpen, so there is nothing to grant here.
    /// </summary>
    private void OnGet()
    {
        _windowListen?.Back(this);
        _gameplayAnalytics.OnClickButton(Place, "get");
    }

    /// <summary>
    /// The skin goes on the table before the window closes.
    /// </summary>
    private void OnApply()
    {
        _fieldReskiner.Reskin(_skin);
        _gameplayAnalytics.OnClickButton(Place, "apply");
        _windowListen?.Back(this);
    }
}
