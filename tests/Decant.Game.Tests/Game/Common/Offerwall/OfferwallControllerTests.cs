using Game.Common.Analytics;
using Game.Common.Configs;
using Game.Common.Data.Storages;
using Game.Common.Offerwall;
using Game.Common.Translate;
using Game.Common.UI;
using Platform.Assets;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Scenes;

namespace Decant.Game.Tests.Game.Common.Offerwall;

/// <summary>The offer banner with the shipped settings, on a real canvas stepped by a headless host.</summary>
public class OfferwallControllerTests
{
    /// <summary>
    /// Returns the key in angle brackets and drops the arguments, so an assertion can tell which
    /// key was asked for and that the text went through the translator.
    /// </summary>
    private sealed class Texts : ITranslator
    {
        public int Language => 10;
        public string Get(string key) => "<" + key + ">";
        public string Get(string key, params object[] args) => Get(key);
        public void SwitchLanguage(int language) { }
    }

    private sealed class Opener : global::Game.Common.Links.ILinkOpener
    {
        public List<string> Opened { get; } = new();
        public void Open(string url) => Opened.Add(url);
    }

    /// <summary>
    /// Only the offer clicks are recorded; the other reports are ignored because no test here looks
    /// at them.
    /// </summary>
    private sealed class Analytics : IGameSystemAnalytics
    {
        public List<string> Clicks { get; } = new();
        public void LoadException(string message) { }
        public void LoadFailed(string message, string value) { }
        public void Launch(string language, string tileSkin, int level, int launchCount,
            bool ads, bool animation, bool sound, bool vibration, bool time)
        { }
        public void ClickOffer(string offerName) => Clicks.Add(offerName);
        public void GdprConsent(bool consent) { }
    }

    /// <summary>
    /// Holds a fresh set of storages for each test. The property initializers run before the
    /// constructor body, so Storage, Configs, Progress, Analytics and Opener already exist when the
    /// controller is made.
    /// </summary>
    private sealed class Fixture
    {
        public Fixture(Action<OfferwallSettings>? author = null)
        {
            Settings = new AssetLoader().Load<OfferwallSettings>();
            // Runs before the view and controller are built, so that they see the changed settings
            // from the start. A later change through Settings reaches only what the controller
            // reads anew.
            author?.Invoke(Settings);
            Host = new GameHost(new HeadlessBackend(), new World(), new Log());
            Canvas = new CanvasProvider(new CanvasFactory(Host.World)).Get(ECanvasSort.Offerwall);
            View = OfferwallView.CreateTemplate().Instantiate().GetComponent<OfferwallView>()!;
            Controller = new OfferwallController(Settings, View, Storage, Configs, Progress, new SingleCanvas(Canvas),
                new Texts(), Analytics, Opener);
            Controller.Initialize();
        }

        public OfferwallSettings Settings { get; }
        public GameHost Host { get; }
        public ICanvas Canvas { get; }
        public OfferwallView View { get; }
        public OfferwallController Controller { get; }
        public OfferwallStorage Storage { get; } = new();
        public ConfigsStorage Configs { get; } = new();
        public ProgressStorage Progress { get; } = new();
        public Analytics Analytics { get; } = new();
        public Opener Opener { get; } = new();

        /// <summary>
        /// Looks at the canvas's parent node in the hierarchy, so it is false too when something
        /// above that node is off.
        /// </summary>
        public bool CanvasOn => Canvas.Parent.ActiveInHierarchy;
    }

    /// <summary>
    /// Throws for another sort, so a banner placed on the wrong canvas fails the test at once.
    /// </summary>
    private sealed class SingleCanvas(ICanvas canvas) : ICanvasProvider
    {
        public ICanvas Get(ECanvasSort sort) => sort == ECanvasSort.Offerwall ? canvas : throw new ArgumentOutOfRangeException(nameof(sort));
    }

    [Fact]
    public void The_shipped_offer_is_our_own_game_on_its_store_page_with_texts_to_cycle()
    {
        var settings = new AssetLoader().Load<OfferwallSettings>();
        var application = new AssetLoader().Load<ApplicationSettings>();

        Assert.True(settings.Enable);
        Assert.Equal(application.UrlGooglePlay, settings.UrlApplicationOffer);
        Assert.NotEmpty(settings.Descriptions);
        Assert.Equal(OfferwallIcons.DecantAndroid, OfferwallIcons.Get(settings.Icon).Name);
    }

    /// <summary>
    /// Each row but "ready" breaks one limit and leaves the others satisfied, so a false answer
    /// points to that limit.
    /// </summary>
    [Theory]
    [InlineData("ready", true)]
    [InlineData("ads off", false)]
    [InlineData("switched off", false)]
    [InlineData("tapped", false)]
    [InlineData("below the first level", false)]
    [InlineData("too soon after the last showing", false)]
    [InlineData("shown the most times", false)]
    public void The_offer_is_available_only_when_every_limit_allows(string situation, bool available)
    {
        // The starting state sits right on the limits: level 30 is exactly 10 past the showing at
        // 20, and 2 showings are one short of 3. One step further in a case below is enough to
        // refuse the offer.
        var f = new Fixture(s => (s.MinLevelShow, s.MaxCounter, s.IntervalLevels) = (15, 3, 10));
        f.Progress.LastLevel = 30;
        f.Storage.ShowLevel = 20;
        f.Storage.Counter = 2;
        switch (situation)
        {
            case "ads off": f.Configs.AdsEnable = false; break;
            case "switched off": f.Settings.Enable = false; break;
            case "tapped": f.Storage.Clicked = true; break;
            // The stored show level goes to 0 as well, so the interval of 10 is still met (14 - 0)
            // and only the minimum of 15 refuses.
            case "below the first level": (f.Progress.LastLevel, f.Storage.ShowLevel) = (14, 0); break;
            // 29 - 20 = 9, one level short of the interval.
            case "too soon after the last showing": f.Progress.LastLevel = 29; break;
            case "shown the most times": f.Storage.Counter = 3; break;
        }
        Assert.Equal(available, f.Controller.IsAvailable);
    }

    /// <summary>
    /// The first showing comes at the minimum level, 15. Each showing stores its level, so the next
    /// ones fall at 25 and 35; at 45 the interval is met again, but the counter has reached 3.
    /// </summary>
    [Fact]
    public void Three_showings_ten_levels_apart_and_then_never_again()
    {
        var f = new Fixture(s => (s.MinLevelShow, s.MaxCounter, s.IntervalLevels) = (15, 3, 10));
        var shownAt = new List<int>();
        for (var level = 0; level <= 200; level++)
        {
            f.Progress.LastLevel = level;
            if (!f.Controller.IsAvailable) continue;
            f.Controller.Show();
            f.Controller.Hide();
            shownAt.Add(level);
        }
        Assert.Equal(new[] { 15, 25, 35 }, shownAt);
        Assert.Equal((3, 35), (f.Storage.Counter, f.Storage.ShowLevel));
    }

    [Fact]
    public void A_stored_show_level_at_the_top_of_the_range_does_not_wrap_into_a_showing()
    {
        // Adding an interval to int.MaxValue wraps to a negative number, for instance -2147483639
        // with 10, and any level would then look far enough. The comparison has to hold without
        // that sum.
        var f = new Fixture();
        f.Progress.LastLevel = int.MaxValue;
        f.Storage.ShowLevel = int.MaxValue;
        Assert.False(f.Controller.IsAvailable);
    }

    [Fact]
    public void A_tap_opens_the_store_page_reports_the_offer_and_stops_all_later_showings()
    {
        var f = new Fixture();
        f.Progress.LastLevel = 40;
        Assert.True(f.Controller.IsAvailable);
        f.Controller.Show();
        f.Host.Step(1);

        f.View.Button.Click();

        Assert.Equal(new[] { f.Settings.UrlApplicationOffer }, f.Opener.Opened);
        Assert.Equal(new[] { f.Settings.Name }, f.Analytics.Clicks);
        Assert.True(f.Storage.Clicked);
        Assert.True(f.Controller.IsShow && f.CanvasOn, "the banner stays until it is hidden");

        // A click on the hidden banner must not open the page a second time, so the list still has
        // its single entry.
        f.Controller.Hide();
        f.View.Button.Click();
        Assert.Single(f.Opener.Opened);
        Assert.False(f.CanvasOn);
        // Level 1000 is far past the showing at 40, so the remembered tap is what should keep the
        // offer away.
        f.Progress.LastLevel = 1000;
        Assert.False(f.Controller.IsAvailable);
    }

    [Fact]
    public void The_banner_fades_its_texts_in_turn_and_the_next_showing_goes_on_with_the_following_one()
    {
        var f = new Fixture(s => s.Descriptions = ["Offer.1", "Offer.2", "Offer.3"]);
        Assert.False(f.CanvasOn);
        f.Controller.Show();
        Assert.True(f.CanvasOn);
        Assert.Equal("<Offer.Title>", f.View.Title.Text);

        var seen = new List<string>();
        // Each text takes a second in, a second on screen and a second out.
        for (var frame = 0; frame < 60 * 7; frame++)
        {
            f.Host.Step(1);
            // Adds a text only when it differs from the last one seen, which reduces 420 frames to
            // the order of the texts.
            if (seen.Count == 0 || seen[^1] != f.View.Description.Text) seen.Add(f.View.Description.Text);
        }
        Assert.Equal(new[] { "<Offer.1>", "<Offer.2>", "<Offer.3>" }, seen);
        Assert.InRange(f.View.Description.Color.A, 0f, 1f);

        f.Controller.Hide();
        Assert.False(f.View.IsAnimating);
        f.Controller.Show();
        f.Host.Step(1);
        // The third text was the last one shown, so the following one wraps round to the first.
        Assert.Equal("<Offer.1>", f.View.Description.Text);
    }

    [Fact]
    public void Settings_without_texts_or_with_an_unknown_icon_stop_the_start()
    {
        // The exception comes out of the fixture's constructor, which also runs Initialize, so bad
        // settings are found before a banner is ever shown.
        Assert.Throws<InvalidOperationException>(() => new Fixture(s => s.Descriptions = []));
        Assert.Throws<InvalidOperationException>(() => new Fixture(s => s.Icon = "Offer.Nothing"));
    }
}
