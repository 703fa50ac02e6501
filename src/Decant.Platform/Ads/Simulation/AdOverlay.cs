using System.Globalization;
using Platform.Input;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Text;

namespace Platform.Ads.Simulation;

/// <summary>
/// What the simulated SDKs show in the window, driven by the frame on the main thread: one full-screen
/// house ad at a time with its countdown, and the banner while any banner view wants it shown. An
/// interstitial can be closed once its countdown ends; a rewarded ad at any time, and it earns its
/// reward when the countdown ends. The house ads take turns, as the game's <see cref="Rotation"/> says.
/// </summary>
public sealed class AdOverlay : IAdCover, IHouseAds
{
    private readonly SpriteLibrary _sprites;
    private readonly FontLibrary _fonts;
    private readonly Node _parent;
    private readonly InputSnapshot? _input;
    private readonly HashSet<object> _bannerOwners = new();
    private AdOverlayView? _view;
    private Show? _show;
    private int _shownSecond = -1;
    private int _variant;
    private HouseAd[] _rotation = [HouseAd.WaterMode, HouseAd.Skins];

    /// <param name="input">The frame's input: while a full-screen ad shows, it is the ad's alone.</param>
    public AdOverlay(Node projectRoot, SpriteLibrary sprites, FontLibrary fonts, InputSnapshot? input = null)
    {
        _parent = projectRoot;
        _input = input;
        _sprites = sprites;
        _fonts = fonts;
        var node = new Node("AdOverlay", projectRoot);
        node.AddComponent<AdOverlayRunner>().Overlay = this;
    }

    public bool IsShowingFullScreen => _show != null;

    public IReadOnlyList<HouseAd> Rotation
    {
        get => _rotation;
        set
        {
            _rotation = value.Count == 0 ? [HouseAd.Skins] : value.ToArray();
            if (_view != null) ShowBannerAd(_view);
        }
    }

    public event Action<HouseAd>? Chosen;

    /// <summary>The house ad shown now, or null.</summary>
    public HouseAd? ShownAd => _show?.Ad;

    /// <summary>The simulated network whose ad shows now, or null: for diagnostics, never shown to the player.</summary>
    public string? ShownNetwork => _show?.Network;

    /// <summary>The big button of the full-screen ad and the banner's, for tests that press them as a player does.</summary>
    public Nodes.Node? CallToActionNode => _view?.CallToActionButton.Node;

    /// <summary>The full-screen ad's close button, while one is built.</summary>
    public Nodes.Node? CloseNode => _view?.CloseButton.Node;

    public Nodes.Node? BannerPlayNode => _view?.BannerPlay.Node;

    /// <summary>The banner's title as it reads now (empty before the overlay is first shown).</summary>
    public string BannerTitle => _view?.BannerTitle.Text ?? "";

    public bool IsBannerVisible => _bannerOwners.Count > 0;

    public float BannerHeight => IsBannerVisible && _view != null ? AdOverlayView.BannerHeight * _view.Root.LocalScale.Y : 0f;

    /// <summary>Seconds left on the shown ad's countdown (0 when it has ended or nothing shows).</summary>
    public float SecondsLeft => _show is { } s ? MathF.Max(0f, s.Left) : 0f;

    /// <summary>Whether the shown ad may be closed now.</summary>
    public bool CanClose => _show is { } s && (s.Kind == AdKind.Rewarded || s.Left <= 0f);

    /// <summary>
    /// Starts painting the house ads in the background (they take a moment), so that the first ad shown does
    /// not stall a frame; any thread may call it, and only the first call does anything.
    /// </summary>
    public static void Prepare() => HouseAdArt.Prepare();

    /// <summary>How the house ads' pictures are painted, for the shared sprite sheet.</summary>
    public static IReadOnlyList<SpriteRecipe> Recipes() => HouseAdArt.Recipes();

    /// <summary>
    /// Shows a full-screen ad; false when one already shows. <paramref name="onRewardEarned"/> (rewarded
    /// only) runs when the countdown ends, <paramref name="onClosed"/> when the player closes it.
    /// </summary>
    public bool ShowFullScreen(AdKind kind, string network, float seconds, Action? onRewardEarned, Action onClosed)
    {
        if (_show != null) return false;
        var view = View();
        var ad = _rotation[_variant++ % _rotation.Length];
        _show = new Show(kind, seconds, onRewardEarned, onClosed, ad, network);
        _shownSecond = -1;
        view.Picture.Sprite = HouseAdArt.Of(ad);
        // A house ad of our own: no ad company's name on it (the network that served it is in the log and the analytics).
        view.Sponsor.Text = "Sponsored by Decant";
        view.Title.Text = HouseAdContent.Title(ad);
        view.Body.Text = HouseAdContent.Body(ad);
        view.CallToAction.Text = HouseAdContent.CallToAction(ad);
        view.FullScreen.SetActive(true);
        view.FullScreen.SetAsLastSibling();
        Refresh();
        return true;
    }

    /// <summary>Closes the shown ad, as its close button does; nothing while it may not be closed yet.</summary>
    public void Close()
    {
        if (!CanClose) return;
        var show = _show!;
        _show = null;
        _view!.FullScreen.SetActive(false);
        show.OnClosed();
    }

    public void SetBanner(object owner, bool visible)
    {
        if (visible) _bannerOwners.Add(owner);
        else _bannerOwners.Remove(owner);
        if (_view == null && !visible) return;
        View().Banner.SetActive(_bannerOwners.Count > 0);
    }

    internal void Tick(float deltaTime)
    {
        if (_show is not { } show) return;
        TakeInput();
        if (_show == null) return;
        show.Left -= deltaTime;
        if (show.Left <= 0f && !show.Earned)
        {
            show.Earned = true;
            show.OnRewardEarned?.Invoke();
        }
        Refresh();
    }

    // The ad covers the game as another app would: the back key closes it when it may be closed, and no key
    // or raw pointer state of this frame reaches the game's own updates (the UI routing already met the ad).
    private void TakeInput()
    {
        if (_input == null) return;
        var back = _input.KeysPressed.Contains(Key.Escape);
        _input.KeysPressed.Clear();
        _input.KeysHeld.Clear();
        _input.Characters.Clear();
        _input.PointerPressed = false;
        _input.PointerReleased = false;
        _input.PointerHeld = false;
        if (back) Close();
    }

    private void Refresh()
    {
        if (_show is not { } show || _view is not { } view) return;
        view.SetProgress(show.Seconds <= 0f ? 1f : 1f - show.Left / show.Seconds);
        var second = (int)MathF.Ceiling(MathF.Max(0f, show.Left));
        if (second == _shownSecond) return;
        // Texts change once a second, not every frame.
        _shownSecond = second;
        var ended = second == 0;
        var number = second.ToString(CultureInfo.InvariantCulture);
        view.CountdownNumber.Text = number;
        view.Countdown.SetActive(show.Kind == AdKind.Interstitial && !ended);
        view.CloseButton.Node.SetActive(show.Kind == AdKind.Rewarded || ended);
        view.CallToActionButton.Interactable = ended;
        view.Status.Text = (show.Kind, ended) switch
        {
            (AdKind.Rewarded, false) => $"Reward in {number} s \u00B7 closing now skips it",
            (AdKind.Rewarded, true) => "Reward earned! Close the ad to collect it",
            (_, false) => $"You can close this ad in {number} s",
            _ => "Thanks for watching",
        };
    }

    private AdOverlayView View()
    {
        if (_view != null) return _view;
        _fonts.AddText("Sponsored by Decant Reward in s closing now skips it earned! Thanks for watching 0123456789");
        _fonts.AddText(HouseAdContent.Characters);
        _view = new AdOverlayView(_parent, _sprites, _fonts, HouseAdArt.Pictures.Balls);
        _view.CloseButton.Clicked += Close;
        _view.CallToActionButton.Clicked += OnCallToAction;
        _view.BannerPlay.Clicked += () => Chosen?.Invoke(BannerAd);
        ShowBannerAd(_view);
        return _view;
    }

    private HouseAd BannerAd => _rotation[0];

    private void ShowBannerAd(AdOverlayView view) => (view.BannerTitle.Text, view.BannerLine.Text) = HouseAdContent.Banner(BannerAd);

    // The button acts once the ad has run its course: the ad closes first, so its result (a reward) is in before the
    // game answers the press, which may well leave the scene that asked for the ad.
    private void OnCallToAction()
    {
        if (_show is not { } show || show.Left > 0f) return;
        Close();
        Chosen?.Invoke(show.Ad);
    }

    private sealed class Show(AdKind kind, float seconds, Action? onRewardEarned, Action onClosed, HouseAd ad, string network)
    {
        public HouseAd Ad { get; } = ad;
        public string Network { get; } = network;
        public AdKind Kind { get; } = kind;
        public float Seconds { get; } = seconds;
        public float Left { get; set; } = seconds;
        public bool Earned { get; set; } = kind != AdKind.Rewarded;
        public Action? OnRewardEarned { get; } = onRewardEarned;
        public Action OnClosed { get; } = onClosed;
    }
}
