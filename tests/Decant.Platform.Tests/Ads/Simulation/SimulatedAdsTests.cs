/*
 * Runs the simulated ad SDKs against a headless game and checks both sides of an ad. The SDKs
 * answer on a thread of their own, so a test waits for an answer through a TaskCompletionSource
 * and Wait. The overlay's countdown advances as the test steps the host, 60 frames to the second.
 * The SDK tests load, show, step and close an ad, then wait for its outcome, while the input and
 * font tests put an ad straight into the overlay.
 */
using Platform;
using Platform.Ads;
using Platform.Ads.Simulation;
using Platform.Headless;
using Platform.Input;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Storage;
using Platform.Text;
using Platform.Ui;

namespace Decant.Platform.Tests.Ads.Simulation;

/// <summary>The simulated SDKs on a headless host: answers on the SDK thread, ads in the overlay above every canvas.</summary>
public sealed class SimulatedAdsTests : IDisposable
{
    private readonly TestScene _scene = new();
    private readonly PlatformServices _platform;

    public SimulatedAdsTests() => _platform = Create(AdSimulationOptions.Instant);

    public void Dispose()
    {
        _platform.Dispose();
        _scene.Dispose();
    }

    /// <summary>
    /// A test that needs other settings makes a second platform on the same scene and disposes it
    /// itself; the one from the constructor stays in place.
    /// </summary>
    private PlatformServices Create(AdSimulationOptions ads) => PlatformServices.CreateHeadless(_scene.Host, new MemoryPreferenceStore(), ads);

    private AdOverlay Overlay => _platform.Ads.Overlay;

    /// <summary>
    /// Blocks the test thread for at most 10 seconds, so a missing callback fails the test instead
    /// of hanging it. No frames are stepped meanwhile, so it suits only answers that do not need
    /// the host to run.
    /// </summary>
    private static T Wait<T>(TaskCompletionSource<T> answer) =>
        answer.Task.Wait(TimeSpan.FromSeconds(10)) ? answer.Task.Result : throw new TimeoutException("the SDK never answered");

    /// <summary>
    /// Each fill is paired with the error text it must produce; null means that the load succeeds.
    /// </summary>
    public static TheoryData<SimulatedFill, string?> Loads => new()
    {
        { SimulatedFill.Fill, null },
        { SimulatedFill.NoFill, "No fill." },
        { SimulatedFill.Offline, "Network error." },
    };

    [Theory]
    [MemberData(nameof(Loads))]
    public void An_admob_load_answers_on_the_sdk_thread_as_its_settings_say(SimulatedFill fill, string? error)
    {
        var options = AdSimulationOptions.Instant with { AdMobSettings = new SimulatedNetworkSettings { LoadSeconds = 0.05, Fill = fill } };
        using var platform = Create(options);
        var answer = new TaskCompletionSource<(IAdMobRewardedAd? Ad, AdError? Error, int Thread)>();

        // The thread id has to be read inside the callback, because after Wait the code is back on
        // the test thread.
        platform.Ads.AdMob.LoadRewarded("unit", (ad, e) => answer.SetResult((ad, e, Environment.CurrentManagedThreadId)));

        var (loaded, failure, thread) = Wait(answer);
        Assert.Equal(platform.Ads.CallbackThreadId, thread);
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
        Assert.Equal(error, failure?.Message);
        // For a null ad, loaded?.CanShow() is null and null == true is false, so one line covers
        // success and failure.
        Assert.Equal(error == null, loaded?.CanShow() == true);
    }

    [Fact]
    public void An_interstitial_closes_only_after_its_countdown_and_then_tells_the_sdk_thread()
    {
        var loaded = new TaskCompletionSource<IAdMobInterstitialAd?>();
        _platform.Ads.AdMob.LoadInterstitial("unit", (ad, _) => loaded.SetResult(ad));
        var ad = Wait(loaded)!;
        var closed = new TaskCompletionSource<int>();
        ad.Closed += () => closed.SetResult(Environment.CurrentManagedThreadId);

        ad.Show();
        // An ad that is already showing cannot be shown again.
        Assert.False(ad.CanShow());
        _scene.Host.Step(60);
        // After 60 frames the countdown is still running, so this Close must be ignored. The next
        // 121 frames bring the total to 181, just over 3 seconds, and then the same call works.
        Overlay.Close();
        Assert.True(Overlay.IsShowingFullScreen);
        _scene.Host.Step(2 * 60 + 1);
        Overlay.Close();

        Assert.False(Overlay.IsShowingFullScreen);
        // Close was called on the test thread, yet the Closed event must arrive on the SDK thread.
        Assert.Equal(_platform.Ads.CallbackThreadId, Wait(closed));
    }

    /// <summary>
    /// Serves both the load and the show of a placement. Success and failure complete the same task
    /// as text, so an unexpected failure shows up in the assert rather than as a timeout.
    /// TrySetResult keeps the first answer and ignores a later one, where SetResult would throw
    /// inside the callback.
    /// </summary>
    private sealed class ShowListener : IUnityAdsShowListener, IUnityAdsLoadListener
    {
        public TaskCompletionSource<string> Loaded { get; } = new();
        public TaskCompletionSource<string> Ended { get; } = new();

        public void OnUnityAdsAdLoaded(string placementId) => Loaded.TrySetResult(placementId);
        public void OnUnityAdsFailedToLoad(string placementId, UnityAdsLoadError error, string message) => Loaded.TrySetResult(error.ToString());
        public void OnUnityAdsShowFailure(string placementId, string message) => Ended.TrySetResult("failure: " + message);
        public void OnUnityAdsShowComplete(string placementId, UnityAdsShowCompletion completion) => Ended.TrySetResult(completion.ToString());
    }

    [Theory]
    [InlineData(4.9f, "Skipped")]
    [InlineData(5.1f, "Completed")]
    public void A_rewarded_placement_closed_before_its_countdown_ends_is_skipped_and_after_it_completed(float watched, string expected)
    {
        var listener = new ShowListener();
        _platform.Ads.UnityAds.Load("Rewarded_Android", listener);
        Assert.Equal("Rewarded_Android", Wait(listener.Loaded));

        _platform.Ads.UnityAds.Show("Rewarded_Android", listener);
        // A rewarded ad can be closed from its first moment; what closing early changes is the
        // completion that is reported.
        Assert.True(Overlay.CanClose);
        // About 294 and 306 frames, on either side of the 300 that a 5-second countdown takes.
        _scene.Host.Step((int)(watched * 60));
        Overlay.Close();

        Assert.Equal(expected, Wait(listener.Ended));
    }

    [Fact]
    public void A_placement_shown_without_a_load_fails()
    {
        var listener = new ShowListener();

        // The failure is reported through the listener, not thrown, and the overlay must stay
        // empty.
        _platform.Ads.UnityAds.Show("Rewarded_Android", listener);

        Assert.StartsWith("failure", Wait(listener.Ended));
        Assert.False(Overlay.IsShowingFullScreen);
    }

    [Fact]
    public void The_full_screen_ad_takes_the_press_from_the_topmost_game_canvas()
    {
        var canvas = _scene.AddCanvas("Game", sortOrder: 1000);
        var button = _scene.AddButton(canvas, "Button", 100, 500, 300, 200);
        var node = button.Node;
        var clicks = 0;
        button.Clicked += () => clicks++;
        // This click proves that the button can be reached, so an unchanged count after the second
        // click is due to the ad.
        _scene.Host.ClickNode(node);
        Assert.Equal(1, clicks);

        Overlay.ShowFullScreen(AdKind.Rewarded, "Test", 5, null, () => { });
        _scene.Host.Step(1);
        _scene.Host.ClickNode(node);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_back_key_closes_a_closable_ad_and_no_key_reaches_the_game_while_an_ad_shows()
    {
        // The probe adds one entry for each frame it updates, true when the game saw the back key
        // in that frame.
        var seen = new List<bool>();
        var probe = new Node("Probe", _scene.World.SceneRoot).AddComponent<BackProbe>();
        probe.Input = _scene.Host.Input;
        probe.Seen = seen;
        var closed = 0;
        Overlay.ShowFullScreen(AdKind.Interstitial, "Test", 3, null, () => closed++);

        _scene.Backend.PressKey(Key.Escape);
        _scene.Host.Step(1);
        Assert.Equal(0, closed);
        // With the frame above this makes 181 frames, just past the 3-second countdown, so the
        // next press may close the ad.
        _scene.Host.Step(3 * 60);
        _scene.Backend.PressKey(Key.Escape);
        _scene.Host.Step(1);
        Assert.Equal(1, closed);
        _scene.Backend.PressKey(Key.Escape);
        _scene.Host.Step(1);

        Assert.Equal(1, closed);
        // Of three presses the game sees one. The first falls in the countdown, the second closes
        // the ad and is used up by that, and the third comes when no ad is left.
        Assert.Equal(1, seen.Count(s => s));
        Assert.True(seen[^1], "the back key reaches the game again once the ad is closed");
    }

    private sealed class BackProbe : Behaviour
    {
        public IInput? Input { get; set; }
        public List<bool>? Seen { get; set; }

        public override void Update(float deltaTime) => Seen!.Add(Input!.BackPressed);
    }

    [Fact]
    public void The_banner_shows_once_loaded_while_any_view_wants_it()
    {
        var banner = _platform.Ads.AdMob.CreateBanner("unit");
        var loaded = new TaskCompletionSource<bool>();
        banner.Loaded += () => loaded.SetResult(true);
        banner.Show();
        // Show before Load only states the wish; there is nothing to display yet.
        Assert.False(Overlay.IsBannerVisible);

        banner.Load();
        Assert.True(Wait(loaded));
        // The Loaded event does not mean that the overlay has the banner up already, so up to 600
        // frames are allowed for it. Hide and Destroy are checked without a step.
        Assert.True(_scene.Host.RunUntil(() => Overlay.IsBannerVisible, 600));
        banner.Hide();
        Assert.False(Overlay.IsBannerVisible);
        // Asked for again first, so that Destroy is tried on a banner that is still wanted.
        banner.Show();
        banner.Destroy();
        Assert.False(Overlay.IsBannerVisible);
    }

    [Fact]
    public void The_house_ad_keeps_the_latin_faces_while_the_game_speaks_a_script_of_its_own()
    {
        // A script font carries only ASCII beside its own letters, so the ad's "·" would come out as "?" in it.
        var fonts = _platform.Fonts;
        // Set before the ad is shown, so an overlay that took the current font for its labels
        // would be caught.
        fonts.Current = new FontAsset("Script", "", FontLibrary.BaseSize, GameCodepoints.Basic());
        Overlay.ShowFullScreen(AdKind.Rewarded, "AdMob", 5, null, () => { });

        var labels = new List<Label>();
        _scene.World.ProjectRoot.Children.Single(n => n.Name == "Ads").GetComponentsInChildren(labels);

        // Assert.All passes on an empty list, so there must be labels for the font check to mean
        // anything.
        Assert.NotEmpty(labels);
        Assert.All(labels, label => Assert.True(
            ReferenceEquals(label.Font, fonts.Default) || ReferenceEquals(label.Font, fonts.Bold), label.Text));
        // The middle dot has to be in the ad's text, or the font check would say nothing about the
        // character at risk.
        Assert.Contains(labels, label => label.Text.Contains('\u00B7', StringComparison.Ordinal));
    }
}
