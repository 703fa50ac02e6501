/*
 * Gates, shows and records a promotional offer, with the stored counter, show level and clicked
 * flag linking one showing to the next. Initialize must run before Show or Hide, since it fetches
 * the canvas and icon they use. Show does not consult IsAvailable, so the caller has to ask first.
 * Each showing updates the records that IsAvailable reads, and a click closes the offer for good.
 */
using Game.Common.Analytics;
using Game.Common.Data.Storages;
using Game.Common.Translate;
using Game.Common.UI;
using Engine.Mediators;
using Platform.Rendering;
using Game.Common.Links;

namespace Game.Common.Offerwall;

/// <summary>
/// Offers one of our own applications after a won level, a limited number of times, some levels apart,
/// and never again once the player has taken it.
/// </summary>
public sealed class OfferwallController : IOfferwall, IInitializable
{
    private readonly OfferwallSettings _settings;
    private readonly OfferwallView _view;
    private readonly IOfferwallStorage _storage;
    private readonly IConfigsStorage _configsStorage;
    private readonly IProgressStorage _progressStorage;
    private readonly ICanvasProvider _canvasProvider;
    private readonly ITranslator _translator;
    private readonly IGameSystemAnalytics _analytics;
    private readonly ILinkOpener _urlOpener;
    private readonly Action _onClick;
    private ICanvas _canvas = null!;
    private Sprite _icon = null!;

    public OfferwallController(OfferwallSettings settings, OfferwallView view, IOfferwallStorage storage,
        IConfigsStorage configsStorage, IProgressStorage progressStorage, ICanvasProvider canvasProvider,
        ITranslator translator, IGameSystemAnalytics analytics, ILinkOpener urlOpener)
    {
        _settings = settings;
        _view = view;
        _storage = storage;
        _configsStorage = configsStorage;
        _progressStorage = progressStorage;
        _canvasProvider = canvasProvider;
        _translator = translator;
        _analytics = analytics;
        _urlOpener = urlOpener;
        _onClick = OnClick;
    }

    public bool IsShow { get; private set; }

    /// <summary>
    /// With IntervalLevels 5 and a last showing at level 12, the offer is due again from level 17,
    /// provided the counter is still below MaxCounter.
    /// </summary>
    public bool IsAvailable =>
        _configsStorage.AdsEnable
        && _settings.Enable
        && !_storage.Clicked
        && _progressStorage.LastLevel >= _settings.MinLevelShow
        // In longs: a stored show level near the top of the range must not wrap round and allow a showing.
        && _progressStorage.LastLevel >= (long)_storage.ShowLevel + _settings.IntervalLevels
        && _storage.Counter < _settings.MaxCounter;

    public void Initialize()
    {
        if (_settings.Descriptions.Length == 0) throw new InvalidOperationException("OfferwallSettings: Descriptions is empty.");
        // An unknown icon name throws here, at initialisation, rather than at the first showing.
        _icon = OfferwallIcons.Get(_settings.Icon);
        _canvas = _canvasProvider.Get(ECanvasSort.Offerwall);
        _canvas.SetEnable(false);
        _view.Attach(_canvas.Parent);
    }

    public void Show()
    {
        IsShow = true;
        var texts = new string[_settings.Descriptions.Length];
        for (var i = 0; i < texts.Length; i++) texts[i] = _translator.Get(_settings.Descriptions[i]);
        _canvas.SetEnable(true);
        _view.Show(_icon, _translator.Get(_settings.Title), texts, _onClick);
        // A showing counts whether or not it is clicked. Storing the current level makes
        // IsAvailable false at once, as the settings check requires an interval of at least 1.
        _storage.Counter++;
        _storage.ShowLevel = _progressStorage.LastLevel;
    }

    public void Hide()
    {
        IsShow = false;
        _canvas.SetEnable(false);
        _view.Hide();
    }

    private void OnClick()
    {
        _urlOpener.Open(_settings.UrlApplicationOffer);
        // Set only after the opener returns, so an exception there leaves the offer unclaimed.
        // IsShow stays true until Hide is called.
        _storage.Clicked = true;
        _analytics.ClickOffer(_settings.Name);
    }
}
