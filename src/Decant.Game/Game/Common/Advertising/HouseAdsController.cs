using Engine.Mediators;
using Game.Common.Modes;
using Game.Common.Translate;
using Game.Common.UI;
using Game.Menu;
using Platform.Ads;

namespace Game.Common.Advertising;

/// <summary>
/// Our own house ads, which fill the simulated networks: a mode does not advertise itself (the ball mode shows
/// the water mode and the ball skins; the water mode shows the ball mode), and an ad's big button does what it
/// says: it changes the mode, or opens the menu on the skins shop.
/// </summary>
public sealed class HouseAdsController : IInitializable, IDisposable
{
    private static readonly HouseAd[] InBalls = [HouseAd.WaterMode, HouseAd.Skins];

    // The skins ad shows ball skins, which the water mode neither sells nor draws.
    private static readonly HouseAd[] InWater = [HouseAd.BallsMode];

    private readonly IHouseAds _houseAds;
    private readonly ICurrentModeInfo _mode;
    private readonly IModeSwitchController _modeSwitch;
    private readonly IUiController _uiController;
    private readonly IWindowsStack _windowsStack;
    private readonly IMenuPageListener _menu;
    private readonly ITranslator _translator;
    private readonly Action<HouseAd> _onChosen;

    public HouseAdsController(IHouseAds houseAds, ICurrentModeInfo mode, IModeSwitchController modeSwitch, IUiController uiController,
        IWindowsStack windowsStack, IMenuPageListener menu, ITranslator translator)
    {
        _translator = translator;
        _houseAds = houseAds;
        _mode = mode;
        _modeSwitch = modeSwitch;
        _uiController = uiController;
        _windowsStack = windowsStack;
        _menu = menu;
        _onChosen = OnChosen;
    }

    public void Initialize()
    {
        _houseAds.Rotation = _mode.Mode == EGameMode.Water ? InWater : InBalls;
        _houseAds.Chosen += _onChosen;
    }

    public void Dispose() => _houseAds.Chosen -= _onChosen;

    private void OnChosen(HouseAd ad)
    {
        if (_modeSwitch.IsSwitching) return;
        switch (ad)
        {
            case HouseAd.WaterMode:
                _modeSwitch.Switch(EGameMode.Water, _translator.Get("Mode.Water"));
                break;
            case HouseAd.BallsMode:
                _modeSwitch.Switch(EGameMode.Balls, _translator.Get("Mode.Balls"));
                break;
            case HouseAd.Skins:
                OpenShop();
                break;
        }
    }

    private void OpenShop()
    {
        if (_windowsStack.Peek()?.Type != EWindowType.Menu) _uiController.Show(EWindowType.Menu);
        _menu.Switch(EMenuPageType.Skins);
    }
}
