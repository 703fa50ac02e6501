/*
 * Runs the window that follows a win, from showing the result to starting the next game.
 * OnGameOver stores the result, which OnOpen turns into texts, rows and buttons, so the signal has
 * to arrive before the window opens. When a prize is on offer, OnOpenned moves the bar and
 * OnPrizePlayed brings the buttons and the coin count; otherwise OnOpen does both itself. The
 * player leaves through OnNext or OnAgain, which start a game and then close the window.
 */
using System.Globalization;
using Engine.CoroutineManager;
using Engine.Plugins.Advertising;
using Engine.Plugins.Analytics;
using Game.Common.Analytics;
using Game.Common.Data.Storages;
using Game.Common.Prize;
using Game.Common.Translate;
using Game.Common.UI;
using Game.Core.Coins;
using Game.Core.Fx;
using Platform.Randomness;

namespace Game.Core.Gameplay;

/// <summary>
/// Shown after a win. On a new level with tube prizes on, the prize bar moves first and the coins count
/// after it; otherwise the coins count at once. Next flies the coins won into the balance before the
/// next level starts; a replayed old level paid nothing, so next goes on at once.
/// </summary>
public sealed class GameOverWindow : WindowController, IGameOverListener
{
    private const string Place = "game_over";
    /// <summary>
    /// Time between the start of the coin flight and the start of the next level; the buttons stay
    /// hidden meanwhile.
    /// </summary>
    private const float NextDelay = 0.4f;
    private const int TitleVariants = 5;

    private readonly GameOverWindowView _gameOverView;
    private readonly ICoinsIterator _coinsIterator;
    private readonly IFlightingCoinsController _flightingCoins;
    private readonly ITubePrizeController _prize;
    private readonly ISettingsStorage _settingsStorage;
    private readonly ICurrencyStorage _currencyStorage;
    private readonly ITimer _timer;
    private readonly IGameplayStart _gameplayStart;
    private readonly RewardRequest _prizeRequest;
    private readonly IAdsEventAnalytics _adsEventAnalytics;
    private readonly IGameplayAnalytics _gameplayAnalytics;
    private readonly IFxController _fxController;
    private readonly ITranslator _translator;
    private readonly IRandomSource _random;
    private readonly ICoroutineManager _coroutineManager;
    /// <summary>
    /// Kept as one delegate so that each coin count reuses it instead of allocating a new one.
    /// </summary>
    private readonly Action<int> _setCoins;
    private int _levelId;
    private int _winCoins;
    private bool _isOpen;

    public GameOverWindow(GameOverWindowView view, ICoinsIterator coinsIterator, IFlightingCoinsController flightingCoins,
        ITubePrizeController prize, ISettingsStorage settingsStorage, ICurrencyStorage currencyStorage, ITimer timer,
        IGameplayStart gameplayStart, IAdReward adReward, IAdsEventAnalytics adsEventAnalytics, IGameplayAnalytics gameplayAnalytics,
        IFxController fxController, ITranslator translator, IRandomSource random, ICoroutineManager coroutineManager) : base(view)
    {
        _gameOverView = view;
        _coinsIterator = coinsIterator;
        _flightingCoins = flightingCoins;
        _prize = prize;
        _settingsStorage = settingsStorage;
        _currencyStorage = currencyStorage;
        _timer = timer;
        _gameplayStart = gameplayStart;
        // The request reports the ad's end to OnPrizeAdShowed; OnGet only starts it.
        _prizeRequest = new RewardRequest(adReward, OnPrizeAdShowed);
        _adsEventAnalytics = adsEventAnalytics;
        _gameplayAnalytics = gameplayAnalytics;
        _fxController = fxController;
        _translator = translator;
        _random = random;
        _coroutineManager = coroutineManager;
        _setCoins = view.SetCoins;
    }

    public override EWindowType Type => EWindowType.GameOver;

    /// <summary>
    /// Both OnOpen and OnOpenned ask this and must get the same answer: OnOpen hides the buttons
    /// when it is true, and only the bar's animation started by OnOpenned brings them back.
    /// </summary>
    private bool OffersPrize => _isOpen && _prize.Enable;

    /// <summary>The buttons shown when no prize is on offer.</summary>
    private EGameOverButtons PlainButtons => _settingsStorage.IsTime ? EGameOverButtons.NextAgain : EGameOverButtons.Next;

    public void OnGameOver(GameOverSignal signal)
    {
        _levelId = signal.Level.Id;
        _winCoins = signal.LevelWin;
        _isOpen = signal.IsOpen;
    }

    protected override void OnOpen()
    {
        var view = _gameOverView;
        view.Title.Text = _translator.Get("Game.Win." + _random.Range(1, TitleVariants + 1).ToString(CultureInfo.InvariantCulture));
        view.NextCaption.Text = _translator.Get("Next");
        view.AgainCaption.Text = _translator.Get("Again");
        view.GetCaption.Text = _translator.Get("Get");
        view.RewardCaption.Text = _translator.Get("Get");
        view.NoCaption.Text = _translator.Get("NoThanks");
        // The coins are already in the storage, so the win is taken off again for display: with
        // 120 stored and 20 won the pill opens at 100.
        view.Balance.Text = (_currencyStorage.Coins - _winCoins).ToString(CultureInfo.InvariantCulture);
        // Clears the amount left from an earlier opening; the row stays hidden until the count
        // rises above 0.
        view.SetCoins(0);
        if (OffersPrize)
        {
            view.Prize.Show();
            view.Prize.SetValue(_prize.Progress);
            // No button shows until the bar has finished, so the player can't leave in the middle
            // of the prize animation.
            view.SetButtons(EGameOverButtons.HideAll);
            view.TimeRecord.SetActive(false);
        }
        else
        {
            _coinsIterator.Play(0, _winCoins, _setCoins);
            view.Prize.Hide();
            view.SetButtons(PlainButtons);
            var record = _settingsStorage.IsTime && _timer.IsTimeRecord;
            view.TimeRecord.SetActive(record);
            if (record)
            {
                view.TimeTitle.Text = _translator.Get("TimeRecord");
                view.Time.Text = LevelTimeText.Format(_timer.CurrentTime);
            }
        }
        // Has to follow the Show, Hide and SetActive calls above, since Arrange spaces only the
        // rows that are active. The coin row counts even while hidden at 0: with the prize bar the
        // two sit at 180 and -110, and alone the coin row sits at 65.
        view.Arrange();
        _fxController.Play(EFxGameType.GameOver);
    }

    protected override void OnOpenned()
    {
        if (!OffersPrize) return;
        // Read before Increment moves the progress on, so that the bar has its old value to start
        // from.
        var from = _prize.Progress;
        var to = _prize.Increment();
        _gameOverView.Prize.Show();
        _gameOverView.Prize.Play(from, to, OnPrizePlayed);
    }

    protected override void OnListen()
    {
        _gameOverView.No.Clicked += OnNo;
        _gameOverView.Get.Clicked += OnGet;
        _gameOverView.Next.Clicked += OnNext;
        _gameOverView.Again.Clicked += OnAgain;
    }

    /// <summary>
    /// Mirrors OnListen one for one; a handler left attached would run twice per click after the
    /// next OnListen.
    /// </summary>
    protected override void OnUnlisten()
    {
        _gameOverView.No.Clicked -= OnNo;
        _gameOverView.Get.Clicked -= OnGet;
        _gameOverView.Next.Clicked -= OnNext;
        _gameOverView.Again.Clicked -= OnAgain;
    }

    private void OnPrizePlayed()
    {
        // A prize that is ready offers Get and No; a bar still short of it leads straight to the
        // plain buttons.
        _gameOverView.SetButtons(_prize.IsAvailable ? EGameOverButtons.Prize : PlainButtons);
        _coinsIterator.Play(0, _winCoins, _setCoins);
    }

    // Declining keeps the full bar on screen; the stored progress starts again from nothing.
    private void OnNo()
    {
        _prize.Clear();
        _gameplayAnalytics.OnClickButton(Place, "no");
        _gameOverView.SetButtons(PlainButtons);
    }

    private void OnGet()
    {
        // When Show returns false, nothing is logged, and the prize and its buttons stay as they
        // were.
        if (!_prizeRequest.Show()) return;
        _gameplayAnalytics.OnClickButton(Place, "get");
    }

    // Whatever the ad's end, the prize is gone: a skipped ad forfeits it.
    private void OnPrizeAdShowed(EShowResult result)
    {
        if (result == EShowResult.Finished)
        {
            _windowListen?.Show(EWindowType.GetPrize);
            _adsEventAnalytics.ShowRewardVideo("get prize");
        }
        _prize.Clear();
        // Hidden before Arrange so that the bar gives up its place. The time record was already
        // hidden when the prize was offered, so the coin row moves to the middle alone.
        _gameOverView.Prize.Hide();
        _gameOverView.Arrange();
        _gameOverView.SetButtons(PlainButtons);
    }

    private void OnNext()
    {
        _gameplayAnalytics.OnClickButton(Place, "next");
        if (_winCoins <= 0)
        {
            StartAndClose();
            return;
        }
        // Started while the coin row still shows, as the flight leaves from the coin in that row.
        _flightingCoins.Flight(_gameOverView.CoinImage, _gameOverView.CoinTarget, _winCoins);
        // With the buttons gone, a second press can't launch another flight or queue another
        // start.
        _gameOverView.SetButtons(EGameOverButtons.HideAll);
        // Stopped before the amount is cleared; a count still running would write its next value
        // over the 0 and show the row again.
        _coinsIterator.Stop();
        _gameOverView.SetCoins(0);
        _coroutineManager.StartAfterTimeout(NextDelay, StartAndClose);
    }

    private void OnAgain()
    {
        // Passes the stored id because Start without a number would go to the current level
        // instead of the one just won. No coins fly here, though the win is already in the
        // balance.
        _gameplayStart.Start(_levelId);
        _gameplayAnalytics.OnClickButton(Place, "again");
        _windowListen?.Back(this);
    }

    // The game-over handler has already made the next level current.
    private void StartAndClose()
    {
        _gameplayStart.Start();
        _windowListen?.Back(this);
    }
}
