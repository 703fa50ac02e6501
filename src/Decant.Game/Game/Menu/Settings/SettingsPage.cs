/*
 * Connects the settings view to the stored options. OnOpen fills every text and switch from the
 * translator and the storage, hides the rows that the configuration or the device rules out, and
 * lays out what is left. OnListen hooks the buttons and switches and OnUnlisten undoes it; the two
 * must stay in step, row for row. Most switches only write their setting, while the time and mode
 * choices also reach running services. Links lead either to another menu page through
 * _menuListener or to a separate window through the UI controller.
 */
using Game.Common.Analytics;
using Game.Common.Data.Storages;
using Game.Common.Modes;
using Game.Common.Translate;
using Game.Common.UI;
using Game.Core.Fx;
using ITimer = Game.Core.Gameplay.ITimer;

namespace Game.Menu.Settings;

/// <summary>
/// The game's options. Each switch writes its setting at once; the services that use a setting read it
/// when they need it, so the change takes effect on the next sound, move or deal. A language switch while
/// the page shows refills it in the new language and direction.
/// </summary>
public sealed class SettingsPage : MenuPage, Game.Common.Translate.ILanguageChangeListener
{
    private readonly SettingsPageView _settingsView;
    private readonly ISettingsStorage _settingsStorage;
    private readonly ITranslator _translator;
    private readonly IUiController _uiController;
    private readonly IGameplayAnalytics _gameplayAnalytics;
    private readonly IVibrationController _vibrationController;
    private readonly MenuWindowSettings _menuWindowSettings;
    private readonly ITimer _timer;
    private readonly IModeSwitchController _modeSwitch;
    private readonly ICurrentModeInfo _mode;
    /// <summary>
    /// These delegates are made once and kept, because removing a handler needs the same instance
    /// that was added; a lambda written anew in OnUnlisten would remove nothing.
    /// </summary>
    private readonly Action _onBalls;
    private readonly Action _onWater;
    private readonly Action<bool> _onAnimation;
    private readonly Action<bool> _onSound;
    private readonly Action<bool> _onVibration;
    private readonly Action<bool> _onTime;
    private readonly Action<bool> _onAutoMove;
    private readonly Action<bool> _onOneAtTime;
    private readonly Action<bool> _onDeadEndWarning;

    public SettingsPage(SettingsPageView view, ISettingsStorage settingsStorage, ITranslator translator, IUiController uiController,
        IGameplayAnalytics gameplayAnalytics, IVibrationController vibrationController,
        MenuWindowSettings menuWindowSettings, ITimer timer, IModeSwitchController modeSwitch, ICurrentModeInfo mode) : base(view)
    {
        _settingsView = view;
        _settingsStorage = settingsStorage;
        _translator = translator;
        _uiController = uiController;
        _gameplayAnalytics = gameplayAnalytics;
        _vibrationController = vibrationController;
        _menuWindowSettings = menuWindowSettings;
        _timer = timer;
        _modeSwitch = modeSwitch;
        _mode = mode;
        _onBalls = () => OnMode(EGameMode.Balls);
        _onWater = () => OnMode(EGameMode.Water);
        _onAnimation = state => _settingsStorage.IsAnimation = state;
        _onSound = state => _settingsStorage.IsSound = state;
        _onVibration = state => _settingsStorage.IsVibration = state;
        _onTime = OnTime;
        _onAutoMove = state => _settingsStorage.IsAutoMove = state;
        _onOneAtTime = state => _settingsStorage.IsOneAtTime = state;
        _onDeadEndWarning = state => _settingsStorage.IsDeadEndWarning = state;
    }

    public override EMenuPageType Type => EMenuPageType.Settings;

    public void OnLanguageChange()
    {
        // The listener is null while the page is not shown, and then the next opening picks up the
        // language anyway. Calling OnOpen alone refills the texts without going through OnListen,
        // so no button gets a second handler.
        if (_menuListener != null) OnOpen();
    }

    protected override void OnOpen()
    {
        var content = new SettingsPageContent(_translator, _settingsStorage);
        var view = _settingsView;
        // Turning the view is skipped when it already faces the right way. After a turn the rows
        // are arranged again for the new direction.
        if (view.Mirror.IsMirrored != _translator.RightToLeft)
        {
            view.Mirror.Set(_translator.RightToLeft);
            view.Arrange();
        }
        view.ModeChoice.Balls.Name.Text = _translator.Get("Mode.Balls");
        view.ModeChoice.Water.Name.Text = _translator.Get("Mode.Water");
        // The lit card comes from the mode in play, not from the last card pressed.
        view.ModeChoice.Select(_mode.Mode);
        view.RateText.Text = content.Rate;
        view.LanguageText.Text = content.Language;
        view.SkinsText.Text = content.Skins;
        view.HelpText.Text = _translator.Get("Help.Keys.Title");
        view.PrivacyPolicyText.Text = content.PrivacyPolicy;
        view.Animation.Initialize(content.Animation.Text, content.Animation.State, content.On, content.Off);
        view.Sound.Initialize(content.Sound.Text, content.Sound.State, content.On, content.Off);
        view.Vibration.Initialize(content.Vibration.Text, content.Vibration.State, content.On, content.Off);
        view.Time.Initialize(content.Time.Text, content.Time.State, content.On, content.Off);
        view.AutoMove.Initialize(content.AutoMove.Text, content.AutoMove.State, content.On, content.Off);
        view.OneAtTime.Initialize(content.OneAtTime.Text, content.OneAtTime.State, content.On, content.Off);
        view.DeadEndWarning.Initialize(content.DeadEndWarning.Text, content.DeadEndWarning.State, content.On, content.Off);

        var settings = _menuWindowSettings;
        view.Sound.SetEnable(settings.SwicherSoundVisible);
        // Both must hold: with the flag on but no vibration available on the device, the row is
        // still hidden.
        view.Vibration.SetEnable(settings.SwitcherVibrationVisible && _vibrationController.IsAvailable);
        view.Animation.SetEnable(settings.SwitcherAnimationVisible);
        view.Time.SetEnable(settings.SwitcherTimeVisible);
        view.AutoMove.SetEnable(settings.SwitcherAutoVisible);
        view.OneAtTime.SetEnable(settings.SwitcherOneAtTimeVisible);
        view.Separator1.SetActive(settings.SeparatorSwitcherVisible1);
        view.Separator2.SetActive(settings.SeparatorSwitcherVisible2);
        // Comes after the rows and separators are switched on or off, because the layout depends
        // on which of them show. A row hidden later needs another Arrange.
        view.Arrange();
    }

    protected override void OnListen()
    {
        var view = _settingsView;
        if (view.Mirror.IsMirrored != _translator.RightToLeft)
        {
            view.Mirror.Set(_translator.RightToLeft);
            view.Arrange();
        }
        view.ModeChoice.Balls.Button.Clicked += _onBalls;
        view.ModeChoice.Water.Button.Clicked += _onWater;
        view.Rate.Clicked += OnRate;
        view.Language.Clicked += OnLanguage;
        view.Skins.Clicked += OnSkins;
        view.Help.Clicked += OnHelp;
        view.PrivacyPolicy.Clicked += OnPrivacyPolicy;
        // A switch holds a single handler, which is assigned, whereas the buttons above add
        // theirs. Listening twice without unlistening would therefore leave the switches with one
        // handler but make each button act twice.
        view.Animation.Switcher.OnSwitch = _onAnimation;
        view.Sound.Switcher.OnSwitch = _onSound;
        view.Vibration.Switcher.OnSwitch = _onVibration;
        view.Time.Switcher.OnSwitch = _onTime;
        view.AutoMove.Switcher.OnSwitch = _onAutoMove;
        view.OneAtTime.Switcher.OnSwitch = _onOneAtTime;
        view.DeadEndWarning.Switcher.OnSwitch = _onDeadEndWarning;
    }

    protected override void OnUnlisten()
    {
        var view = _settingsView;
        if (view.Mirror.IsMirrored != _translator.RightToLeft)
        {
            view.Mirror.Set(_translator.RightToLeft);
            view.Arrange();
        }
        view.ModeChoice.Balls.Button.Clicked -= _onBalls;
        view.ModeChoice.Water.Button.Clicked -= _onWater;
        view.Rate.Clicked -= OnRate;
        view.Language.Clicked -= OnLanguage;
        view.Skins.Clicked -= OnSkins;
        view.Help.Clicked -= OnHelp;
        view.PrivacyPolicy.Clicked -= OnPrivacyPolicy;
        // Clears the handler assigned in OnListen. A switch added there needs its own call here.
        view.Animation.Switcher.Unsubscribe();
        view.Sound.Switcher.Unsubscribe();
        view.Vibration.Switcher.Unsubscribe();
        view.Time.Switcher.Unsubscribe();
        view.AutoMove.Switcher.Unsubscribe();
        view.OneAtTime.Switcher.Unsubscribe();
        view.DeadEndWarning.Switcher.Unsubscribe();
    }

    // The other mode's card lights at once; the curtain then comes down over the menu and the scene changes under it.
    private void OnMode(EGameMode mode)
    {
        // The card's label was filled by OnOpen, so the name handed to the mode switch is already
        // in the player's language.
        var card = mode == EGameMode.Water ? _settingsView.ModeChoice.Water : _settingsView.ModeChoice.Balls;
        // Switch can refuse by returning false; the card lit before then stays lit, and the page
        // does not show a mode that is not coming.
        if (_modeSwitch.Switch(mode, card.Name.Text)) _settingsView.ModeChoice.Select(mode);
    }

    private void OnRate() => _uiController.Show(EWindowType.RateApp);

    private void OnHelp() => _uiController.Show(EWindowType.Help);

    /// <summary>
    /// The menu window's Switch hides this page and returns it to the pool before showing the next
    /// one, so this page is already put away when the call returns. Nothing that needs it open
    /// should follow.
    /// </summary>
    private void OnSkins() => _menuListener?.Switch(EMenuPageType.Skins);

    private void OnLanguage() => _menuListener?.Switch(EMenuPageType.Language);

    // Read in the game, in the player's language; its web page is a button away there.
    private void OnPrivacyPolicy() => _uiController.Show(EWindowType.Privacy);

    /// <summary>
    /// Storing the flag is not enough here: the timer is told directly, so a level already running
    /// follows the switch. Turning it off stores false, passes false to the timer and reports
    /// "setting_time" with "False".
    /// </summary>
    private void OnTime(bool state)
    {
        _settingsStorage.IsTime = state;
        _timer.SetTimer(state);
        _gameplayAnalytics.OnClickButton("setting_time", state ? "True" : "False");
    }
}
