/*
 * Drives GameOverWindow through a won level and checks its view and the calls it makes. The test
 * class itself implements most of the window's services, so calls from different services land in
 * one list and their order can be asserted. A test sets the prize, timer and settings first, calls
 * Win to signal the result and open the window, advances host frames for the animations, and then
 * clicks buttons on the view.
 */
using Decant.Game.Tests.Support.Ads;
using Decant.Game.Tests.Support.Balls;
using Engine.CoroutineManager;
using Engine.Plugins.Advertising;
using Game.Common.Analytics;
using Game.Common.Data.Storages;
using Game.Common.Prize;
using Game.Common.Translate;
using Game.Common.UI;
using Game.Core.Coins;
using Game.Core.Field.Tiles;
using Game.Core.Fx;
using Game.Core.Gameplay;
using Game.Core.Levels;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Nodes;
using Platform.Randomness;
using Platform.Scenes;
using ITimer = Game.Core.Gameplay.ITimer;

namespace Decant.Game.Tests.Game.Core.Gameplay;

/// <summary>The level-won window with its real view, stepped on a real host; everything it calls is recorded.</summary>
public sealed class GameOverWindowTests : IDisposable, IWindowActionListen, ITubePrizeController, ITimer, IFlightingCoinsController,
    IGameplayAnalytics, IGameplayStart, ITranslator
{
    /// <summary>
    /// The view's scene root, the scheduler and the frames stepped by the tests all belong to this
    /// one host, so animations move only when a test calls Frame.
    /// </summary>
    private readonly GameHost _host = new(new HeadlessBackend(), new World(), new Log());
    private readonly GameOverWindowView _view;
    private readonly GameOverWindow _window;
    private readonly FakeSettings _settings = new();
    private readonly FakeAdReward _ad = new();
    private readonly RecordingAdsAnalytics _adsAnalytics = new();
    private readonly List<string> _calls = new();

    public GameOverWindowTests()
    {
        _view = GameOverWindowView.CreateTemplate().Instantiate(_host.World.SceneRoot).GetComponent<GameOverWindowView>()!;
        var scheduler = new CoroutineSceneManager(_host.World, _host.Clock);
        var sounds = new SilentSounds();
        // The 120 coins are the balance with the win already in it; the window has to subtract the
        // win to show the balance before it.
        _window = new GameOverWindow(_view, new CoinsIterator(scheduler, sounds), this, this, _settings,
            new CurrencyStorage { Coins = 120 }, this, this, _ad, _adsAnalytics, this, new RecordingFx(), this, new RandomSource(3), scheduler);
    }

    // The prize, as a test sets it.
    public float Progress { get; set; }
    public bool Enable { get; set; }
    public float IncrementTo { get; set; }
    /// <summary>
    /// Derived from Progress, so a full bar makes the prize available and Clear, which sets
    /// Progress to 0, takes it away.
    /// </summary>
    public bool IsAvailable => Progress > 0.999f;

    /// <summary>
    /// Jumps to the value the test chose rather than adding a step, so a test controls where the
    /// bar ends.
    /// </summary>
    float ITubePrizeController.Increment() => Progress = IncrementTo;

    void ITubePrizeController.Clear()
    {
        Progress = 0;
        _calls.Add("clear");
    }

    // The timer.
    public bool IsTimeRecord { get; set; }
    public int CurrentTime { get; set; } = 65;

    void ITimer.SetTimer(bool state) { }

    public int Language => 10;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The signal goes first because the window needs the level, coins and isOpen when it opens;
    /// the level is number 7, which the again button later restarts.
    /// </summary>
    private void Win(bool isOpen, int coins)
    {
        var level = new Level(7, 5, 2, 4, Array.Empty<TileId>(), Array.Empty<TileId>());
        _window.OnGameOver(new GameOverSignal(level, coins, isOpen));
        _window.WindowOpen(this);
    }

    private void Frames(int n)
    {
        for (var i = 0; i < n; i++) _host.Frame();
    }

    /// <summary>Steps until the window settles, keeping each coins text shown.</summary>
    private List<string> Settle(int frames = 240)
    {
        // The loop runs a fixed number of frames and does not detect rest, so an animation longer
        // than that would be cut off. A text is kept only when it differs from the one before it,
        // and "-" stands for a hidden coins row; a count-up thus gives "-", then rising sums, then
        // the final one.
        var shown = new List<string>();
        for (var i = 0; i < frames; i++)
        {
            _host.Frame();
            var text = _view.CoinsRow.ActiveSelf ? _view.Coins.Text : "-";
            if (shown.Count == 0 || shown[^1] != text) shown.Add(text);
        }
        return shown;
    }

    [Fact]
    public void A_replayed_old_level_shows_no_prize_and_no_coins_and_next_goes_on_at_once_without_a_flight()
    {
        // The prize is enabled on purpose: the bar must stay hidden because the level is not a
        // newly opened one.
        Enable = true;
        Win(isOpen: false, coins: 0);
        Assert.Equal(new[] { "-" }, Settle());
        Assert.False(_view.Prize.Node.ActiveSelf);
        Assert.Equal(EGameOverButtons.Next, _view.Buttons);

        _view.Next.Click();
        // With no coins to fly, the start follows in the same click, with no frames stepped in
        // between.
        Assert.Equal(new[] { "analytics game_over next", "start", "back" }, _calls);
    }

    [Fact]
    public void A_new_level_counts_its_coins_and_next_flies_them_into_the_balance_then_starts_the_next_level()
    {
        Win(isOpen: true, coins: 36);
        // The storage holds 120 and the win was 36, so the balance opens at 120 - 36 = 84 and
        // leaves room for the flight to fill.
        Assert.Equal("84", _view.Balance.Text);
        var shown = Settle();
        Assert.Equal("-", shown[0]);
        Assert.Equal("+36", shown[^1]);
        // More than 8 different texts show that the sum counts up instead of jumping to +36.
        Assert.True(shown.Count > 8, string.Join(" ", shown));
        Assert.False(_view.Prize.Node.ActiveSelf);

        _view.Next.Click();
        // All buttons go at once, so a second click cannot start the level twice during the
        // flight.
        Assert.Equal(EGameOverButtons.HideAll, _view.Buttons);
        Assert.False(_view.CoinsRow.ActiveSelf);
        Assert.Equal(new[] { "analytics game_over next", "flight 36" }, _calls);
        // The start waits for the flight: it is absent after 23 frames and present after 25.
        Frames(23);
        Assert.DoesNotContain("start", _calls);
        Frames(2);
        Assert.Equal(new[] { "analytics game_over next", "flight 36", "start", "back" }, _calls);
    }

    [Fact]
    public void The_prize_bar_moves_after_the_window_has_opened_and_a_full_bar_offers_the_prize_before_the_coins_count()
    {
        Enable = true;
        // The bar opens at the old 0.75 and moves to 1 only once the window is open, which is why
        // the value is checked both before and after stepping.
        Progress = 0.75f;
        IncrementTo = 1f;
        Win(isOpen: true, coins: 20);
        Assert.True(_view.Prize.Node.ActiveSelf);
        Assert.Equal(0.75f, _view.Prize.Value);
        Assert.Equal(EGameOverButtons.HideAll, _view.Buttons);
        Assert.False(_view.TimeRecord.ActiveSelf);

        // At this point the bar is still moving, and the coins row has to wait for it.
        Frames(30);
        Assert.True(_view.Prize.IsPlaying);
        Assert.False(_view.CoinsRow.ActiveSelf);
        var shown = Settle();
        Assert.Equal(1f, _view.Prize.Value);
        // A full bar drops its percent text, as the prize buttons take over.
        Assert.Equal("", _view.Prize.PercentText!.Text);
        Assert.Equal(EGameOverButtons.Prize, _view.Buttons);
        Assert.Equal("+20", shown[^1]);

        _view.No.Click();
        // Refusing clears the prize before the click is reported, and the bar itself stays
        // visible, unlike after the get button.
        Assert.Equal(new[] { "clear", "analytics game_over no" }, _calls);
        Assert.Equal(EGameOverButtons.Next, _view.Buttons);
        Assert.True(_view.Prize.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(EShowResult.Finished, true)]
    [InlineData(EShowResult.Skipped, false)]
    [InlineData(EShowResult.Failed, false)]
    public void Get_shows_an_ad_and_only_a_finished_one_opens_the_prize_either_way_the_prize_is_gone(EShowResult result, bool opened)
    {
        Enable = true;
        Progress = 0.8f;
        IncrementTo = 1f;
        Win(isOpen: true, coins: 20);
        Settle();
        _view.Get.Click();
        // The ad is not ready yet, so this click must do nothing, not even report itself; the same
        // click counts once IsReady is set.
        Assert.Empty(_calls);
        _ad.IsReady = true;
        _view.Get.Click();
        _ad.End(result);

        // The prize window has to be asked for before the clear. After a skipped or failed ad the
        // prize is cleared all the same, so it cannot be tried again.
        Assert.Equal(opened ? new[] { "analytics game_over get", "show GetPrize", "clear" } : new[] { "analytics game_over get", "clear" }, _calls);
        Assert.Equal(opened ? new[] { "get prize" } : Array.Empty<string>(), _adsAnalytics.RewardVideos);
        Assert.False(_view.Prize.Node.ActiveSelf);
        Assert.Equal(EGameOverButtons.Next, _view.Buttons);
    }

    /// <summary>
    /// The best time needs the timer on, a record and no prize bar. In the last row all three flags
    /// are true, and the bar wins the place.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, false, true)]
    [InlineData(true, true, true, false)]
    public void With_the_timer_on_again_is_offered_and_a_best_time_shows_unless_the_prize_bar_does(bool isTime, bool record, bool prize, bool shown)
    {
        _settings.IsTime = isTime;
        IsTimeRecord = record;
        Enable = prize;
        Win(isOpen: true, coins: 8);
        Settle();

        Assert.Equal(shown, _view.TimeRecord.ActiveSelf);
        // CurrentTime is 65 seconds, that is 1 * 60 + 5.
        if (shown) Assert.Equal("01:05", _view.Time.Text);
        // The buttons are left unchecked with the prize on, since only the time row matters in
        // that case.
        if (!prize) Assert.Equal(isTime ? EGameOverButtons.NextAgain : EGameOverButtons.Next, _view.Buttons);
        if (isTime && !prize)
        {
            _view.Again.Click();
            // Unlike next, again starts level 7 by number and does so before it reports the click.
            Assert.Equal(new[] { "start 7", "analytics game_over again", "back" }, _calls);
        }
    }

    [Fact]
    public void The_title_is_one_of_five_wins()
    {
        // The translator returns the key itself, so the set collects keys; 60 openings give each
        // of the five enough chances to turn up.
        var titles = new HashSet<string>();
        for (var i = 0; i < 60; i++)
        {
            Win(isOpen: false, coins: 0);
            titles.Add(_view.Title.Text);
            _window.WindowClose();
            // Lets the closing run on for some frames before the window is opened again.
            Frames(20);
        }
        Assert.Equal(new[] { "Game.Win.1", "Game.Win.2", "Game.Win.3", "Game.Win.4", "Game.Win.5" }, titles.Order());
    }

    /// <summary>
    /// 3725 is 1 * 3600 + 2 * 60 + 5, so "1:02:05". The hour has no leading zero, while minutes and
    /// seconds are padded to two digits, even at zero.
    /// </summary>
    [Theory]
    [InlineData(3725, "1:02:05")]
    [InlineData(65, "01:05")]
    [InlineData(0, "00:00")]
    [InlineData(59, "00:59")]
    [InlineData(3600, "1:00:00")]
    [InlineData(36000 + 61, "10:01:01")]
    public void A_level_time_shows_minutes_and_seconds_and_the_hours_from_one_hour_on(int seconds, string text)
    {
        Assert.Equal(text, LevelTimeText.Format(seconds));
    }

    // The window system, as the window sees it.
    void IWindowActionListen.OnOpenned(IWindow window) { }
    void IWindowActionListen.OnClosed(IWindow window) { }
    void IWindowActionListen.Back(IWindow window) => _calls.Add("back");
    void IWindowActionListen.Switch(EWindowType windowType) => _calls.Add("switch " + windowType);
    void IWindowActionListen.Show(EWindowType windowType) => _calls.Add("show " + windowType);

    /// <summary>
    /// Checks the end points by identity during the click itself, so a flight between the wrong
    /// nodes fails the test that caused it.
    /// </summary>
    void IFlightingCoinsController.Flight(Node source, Node target, int count)
    {
        Assert.Same(_view.CoinImage, source);
        Assert.Same(_view.CoinTarget, target);
        _calls.Add("flight " + count);
    }

    void IGameplayAnalytics.OnClickButton(string place, string button) => _calls.Add($"analytics {place} {button}");
    void IGameplayStart.Start() => _calls.Add("start");
    void IGameplayStart.Start(int number) => _calls.Add("start " + number);
    void IGameplayStart.Restart() => _calls.Add("restart");
    string ITranslator.Get(string key) => key;
    string ITranslator.Get(string key, object[] args) => key + " " + string.Join(" ", args);
    void ITranslator.SwitchLanguage(int language) { }

    private sealed class SilentSounds : ISounds
    {
        public void Play(EFxGameType type) { }
        public void Play(EFxGameType type, float pitch) { }
        public void PlayLoop(EFxGameType type) { }
        public void StopLoop(EFxGameType type) { }
    }
}
