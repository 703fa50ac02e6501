/*
 * Runs a rating dialog with two states, held in two flags that each opening resets. While _thanks
 * is false, Ok submits the stars: a high rating opens the store link and goes back, a low one sets
 * _thanks and swaps the layout, after which Ok only closes. _answered is set just before the
 * window goes back, so later clicks on Ok or Cancel and the back key stop at the guards. Handlers
 * added in OnListen must be removed in OnUnlisten.
 */
using Engine.Input;
using Game.Common.Analytics;
using Game.Common.Configs;
using Game.Common.Data.Storages;
using Game.Common.Translate;
using Game.Common.UI;
using Game.Common.Links;

namespace Game.Common.RateApp;

/// <summary>
/// Asks for a rating. Four or five stars lead to the store page; fewer turn the dialog into a thanks with
/// the feedback address. Each answer counts once per opening; the back key closes the dialog unanswered.
/// </summary>
public sealed class RateAppWindow : WindowController, IInputEscapeListener
{
    private const string MailSubject = "Suggestions for Flaskora";
    /// <summary>
    /// The highest rating that still gets the thanks layout, because Rate tests with a strict
    /// greater-than: 3 stays in the dialog, 4 goes to the store.
    /// </summary>
    private const int StoreRating = 3;

    private readonly RateAppWindowView _rateView;
    private readonly ApplicationSettings _settings;
    private readonly IProgressStorage _progressStorage;
    private readonly IRateAppChooseHandler _rateAppChooseHandler;
    private readonly IRateAppEventAnalytics _rateAppEventAnalytics;
    private readonly IConfigsStorage _configsStorage;
    private readonly ITranslator _translator;
    private readonly ILinkOpener _urlOpener;
    private readonly Action _onStar;
    private bool _answered;
    private bool _thanks;

    public RateAppWindow(RateAppWindowView view, ApplicationSettings settings, IProgressStorage progressStorage,
        IRateAppChooseHandler rateAppChooseHandler, IRateAppEventAnalytics rateAppEventAnalytics, IConfigsStorage configsStorage,
        ITranslator translator, ILinkOpener urlOpener) : base(view)
    {
        _rateView = view;
        _settings = settings;
        _progressStorage = progressStorage;
        _rateAppChooseHandler = rateAppChooseHandler;
        _rateAppEventAnalytics = rateAppEventAnalytics;
        _configsStorage = configsStorage;
        _translator = translator;
        _urlOpener = urlOpener;
        // OnOpen disables Ok and this callback enables it, so no rating is sent before a star is
        // picked.
        _onStar = () => _rateView.Ok.Interactable = true;
    }

    public override EWindowType Type => EWindowType.RateApp;

    /// <summary>The feedback mail: the address and the subject as they stand; the opener escapes what it must.</summary>
    public string EmailUrl => string.Concat("mailto:", _settings.EmailForSuggestions, "?subject=", MailSubject, "&body=", "");

    public void OnEscape() => Close();

    protected override void OnOpen()
    {
        // Without this reset a second opening of the same object would ignore its buttons, as
        // _answered would still be true.
        _answered = false;
        _thanks = false;
        _rateView.Title.Text = _translator.Get("Rate.TitleRate");
        _rateView.Message.Text = _translator.Get("Rate.Message");
        _rateView.CancelText.Text = _translator.Get("Rate.Later");
        _rateView.OkText.Text = _translator.Get("Rate.Rate");
        _rateView.Ok.Interactable = false;
        _rateView.ShowRating();
    }

    protected override void OnListen()
    {
        _rateView.Cancel.Clicked += OnLater;
        _rateView.Ok.Clicked += OnOk;
        _rateView.Email.Clicked += OnEmail;
        _rateView.Stars.Listen(_onStar);
    }

    protected override void OnUnlisten()
    {
        _rateView.Cancel.Clicked -= OnLater;
        _rateView.Ok.Clicked -= OnOk;
        _rateView.Email.Clicked -= OnEmail;
        _rateView.Stars.Unlisten();
    }

    private int Level => _progressStorage.LastLevel;

    private int Index => _configsStorage.RateAppIndexItem;

    private void OnLater()
    {
        // With no window listener there is nothing to go back through, so the click is dropped
        // before it uses up the answer.
        if (_windowListen == null || _answered) return;
        _answered = true;
        _rateAppChooseHandler.ChooseLater();
        _rateAppEventAnalytics.OnClickLater(Level, Index);
        _windowListen.Back(this);
    }

    // In the thanks layout the button only closes.
    private void OnOk()
    {
        if (_thanks) Close();
        else Rate();
    }

    private void Rate()
    {
        if (_windowListen == null || _answered) return;
        var rate = _rateView.Stars.Rate;
        // The choice and its analytics are reported before the branch, so low ratings are recorded
        // as well as high ones.
        _rateAppChooseHandler.ChooseRate();
        _rateAppEventAnalytics.OnRate(rate, Level, Index);
        if (rate > StoreRating)
        {
            _answered = true;
            _urlOpener.Open(_settings.UrlApplicationRate);
            _windowListen.Back(this);
            return;
        }
        // _answered stays false here; if it were set, Close would return at its guard and neither
        // Ok nor the back key could leave the thanks layout.
        _thanks = true;
        _rateView.Thanks.Text = _translator.Get("Rate.Thanks");
        _rateView.EmailText.Text = _translator.Get("Rate.Email", _settings.EmailForSuggestions);
        _rateView.UpdateText.Text = _translator.Get("Rate.Fixed");
        _rateView.OkText.Text = _translator.Get("Ok");
        _rateView.ShowThanks();
    }

    /// <summary>
    /// Shared by the back key and the thanks button; it reports nothing to the choose handler or to
    /// analytics.
    /// </summary>
    private void Close()
    {
        if (_windowListen == null || _answered) return;
        _answered = true;
        _windowListen.Back(this);
    }

    private void OnEmail()
    {
        // The window stays open and both flags keep their values, so the player can still close it
        // after the mail link opens.
        _rateAppEventAnalytics.OnClickEmail(Level, Index);
        _urlOpener.Open(EmailUrl);
    }
}
