using Platform.Ads;
using Platform.Hosting;

namespace Engine.Plugins.Advertising.AdMob;

/// <summary>The AdMob banner strip: loads once the SDK is ready, retries after a failure, keeps its visibility.</summary>
public sealed class AdMobBanner : IAdBanner, IAdMobComponent
{
    private readonly IAdMobBannerView _view;
    private readonly AdvertisingConfig _config;
    private readonly IMainThread _mainThread;
    private AdMobLoadTimer _timer = new();
    private bool _isShow;

    public AdMobBanner(IAdMobBannerView view, AdvertisingConfig config, IMainThread mainThread)
    {
        _view = view;
        _config = config;
        _mainThread = mainThread;
    }

    public bool IsReady { get; private set; }

    public void OnInitialize()
    {
        _view.Loaded += OnLoaded;
        _view.LoadFailed += OnLoadFailed;
        _timer.Arm(0f);
    }

    public void OnUpdate(float deltaTime)
    {
        if (_timer.Tick(deltaTime)) Load();
    }

    // The view goes with the scene: left alive, a banner of a closed scene would stay on screen.
    public void OnDispose()
    {
        _view.Loaded -= OnLoaded;
        _view.LoadFailed -= OnLoadFailed;
        _view.Destroy();
    }

    public void Show()
    {
        _view.Show();
        _isShow = true;
    }

    public void Hide()
    {
        _view.Hide();
        _isShow = false;
    }

    private void Load()
    {
        _view.Load();
        if (!_isShow) _view.Hide();
    }

    private void OnLoaded() => _mainThread.Post(() => IsReady = true);

    private void OnLoadFailed(AdError error) => _mainThread.Post(() =>
    {
        IsReady = false;
        _timer.Arm(_config.WaitTimeAfterFail);
    });
}
