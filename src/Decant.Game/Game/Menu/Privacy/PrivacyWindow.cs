/*
 * Opening fills the texts and puts the scroll back at its start; after that each update moves the
 * scroll by key and refits it. The OK button and the escape key both end in Close, which asks the
 * window's listener to go back. Keys count only while _topWindow, kept up to date by
 * OnWindowSwitch, names this window, so a press meant for a window opened over it is ignored here.
 */
using Engine.Input;
using Engine.Mediators;
using Game.Common.Configs;
using Game.Common.Links;
using Game.Common.Translate;
using Game.Common.UI;
using Platform.Input;

namespace Game.Menu.Privacy;

/// <summary>
/// Shows the privacy policy in the player's language, scrolled by dragging or the arrow keys: what the game
/// keeps on this computer and what it may send. Its web page, a setting, is a button away.
/// </summary>
public sealed class PrivacyWindow : WindowController, IInputEscapeListener, ILanguageChangeListener, IWindowSwitchListener, IUpdatable
{
    private const float KeyStep = 60f;

    private readonly PrivacyWindowView _privacyView;
    private readonly ITranslator _translator;
    private readonly ILinkOpener _links;
    private readonly ApplicationSettings _settings;
    private readonly IInput _input;
    /// <summary>
    /// Kept in a field so that OnUnlisten removes the same delegate OnListen added; the address is
    /// read from the settings at each press, not at construction.
    /// </summary>
    private readonly Action _onWeb;
    private EWindowType _topWindow;

    public PrivacyWindow(PrivacyWindowView view, ITranslator translator, ILinkOpener links, ApplicationSettings settings, IInput input)
        : base(view)
    {
        _privacyView = view;
        _translator = translator;
        _links = links;
        _settings = settings;
        _input = input;
        _onWeb = () => _links.Open(_settings.UrlPrivatePolicy);
    }

    public override EWindowType Type => EWindowType.Privacy;

    public void OnEscape()
    {
        if (_topWindow == EWindowType.Privacy) Close();
    }

    public void OnWindowSwitch(EWindowType windowFrom, EWindowType windowTo) => _topWindow = windowTo;

    public void OnLanguageChange() => FillTexts();

    public void Update(float deltaTime)
    {
        if (_windowListen == null) return;
        if (_topWindow == EWindowType.Privacy)
        {
            if (_input.IsKeyPressed(Key.Down)) _privacyView.Scroll.ScrollBy(KeyStep);
            if (_input.IsKeyPressed(Key.Up)) _privacyView.Scroll.ScrollBy(-KeyStep);
        }
        // Outside the test for the top window on purpose: text refilled by a language change is
        // fitted on the next update even while another window lies over this one.
        _privacyView.Scroll.Fit();
    }

    protected override void OnOpen()
    {
        FillTexts();
        // A reopened policy starts from its first line, not from where the last reading stopped.
        _privacyView.Scroll.ScrollToTop();
    }

    protected override void OnListen()
    {
        _privacyView.Ok.Clicked += Close;
        _privacyView.Web.Clicked += _onWeb;
    }

    protected override void OnUnlisten()
    {
        _privacyView.Ok.Clicked -= Close;
        _privacyView.Web.Clicked -= _onWeb;
    }

    private void Close() => _windowListen?.Back(this);

    private void FillTexts()
    {
        _privacyView.Title.Text = _translator.Get("PrivacyPolicy");
        _privacyView.Text.Text = _translator.Get("Privacy.Text");
        _privacyView.WebText.Text = _translator.Get("Privacy.Web");
        _privacyView.OkText.Text = _translator.Get("Ok");
    }
}
