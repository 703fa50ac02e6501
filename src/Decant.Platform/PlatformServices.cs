using Platform.Ads.Simulation;
using Platform.Analytics;
using Platform.Audio;
using Platform.Hosting;
using Platform.Input;
using Platform.Logging;
using Platform.Randomness;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Services;
using Platform.Storage;
using Platform.Text;

namespace Platform;

/// <summary>Everything the engine stand-in gives the game, in one object for the composition root.</summary>
public sealed class PlatformServices : IDisposable
{
    private readonly MainThreadQueue _mainThread = new();
    private readonly AnalyticsSdk _analytics;

    public PlatformServices(GameHost host, IRandomSource random, IPreferenceStore preferences, FontLibrary fonts,
        SpriteLibrary sprites, IUrlOpener urlOpener, ISystemLanguage language, IDataFolderWriter dataFolderWriter,
        ICrashReportStore crashReports, IVibrator vibrator, IAnalyticsOutbox? analyticsOutbox = null,
        AdSimulationOptions? ads = null)
    {
        Host = host;
        Random = random;
        Preferences = preferences;
        Fonts = fonts;
        Sprites = sprites;
        UrlOpener = urlOpener;
        Quit = new HostApplicationQuit(host);
        Language = language;
        DataFolderWriter = dataFolderWriter;
        CrashReports = crashReports;
        Vibrator = vibrator;
        Screen = new HostScreen(host);
        Clipboard = new HostClipboard(host);
        host.SceneRenderer.DefaultFont = fonts.Current;
        fonts.CurrentChanged += font => host.SceneRenderer.DefaultFont = font;
        _mainThread.AttachTo(host.World.ProjectRoot);
        Ads = new SimulatedAds(host, sprites, fonts, _mainThread, ads ?? AdSimulationOptions.Instant);
        AnalyticsOutbox = analyticsOutbox ?? new MemoryAnalyticsOutbox();
        _analytics = new AnalyticsSdk(AnalyticsOutbox, host.Log);
    }

    public GameHost Host { get; }
    public ILog Log => Host.Log;
    public FrameClock Clock => Host.Clock;
    public IInput Input => Host.Input;
    public World World => Host.World;
    public IRandomSource Random { get; }
    public IPreferenceStore Preferences { get; }
    public IAudioDevice Audio => Host.Backend.Audio;
    public FontLibrary Fonts { get; }
    public SpriteLibrary Sprites { get; }
    public IUrlOpener UrlOpener { get; }
    public IApplicationQuit Quit { get; }
    public ISystemLanguage Language { get; }
    public IDataFolderWriter DataFolderWriter { get; }
    public ICrashReportStore CrashReports { get; }
    public IVibrator Vibrator { get; }
    public IScreen Screen { get; }
    public IClipboard Clipboard { get; }

    /// <summary>Runs work handed over from other threads at the start of each frame.</summary>
    public IMainThread MainThread => _mainThread;

    /// <summary>The simulated ad SDKs and the overlay their ads show in.</summary>
    public SimulatedAds Ads { get; }

    public IAnalyticsSdk Analytics => _analytics;

    /// <summary>Where the analytics SDK keeps its lines.</summary>
    public IAnalyticsOutbox AnalyticsOutbox { get; }

    /// <summary>Stops the analytics upload, if one runs.</summary>
    public void Dispose() => _analytics.Dispose();

    // Asking fontconfig once per process is enough: headless hosts are made by the hundred in tests.
    private static readonly Lazy<(string Regular, string Bold)?> HeadlessFontFiles = new(() =>
    {
        try
        {
            var located = FontLibrary.Locate();
            return (located.Default.Path, located.Bold.Path);
        }
        catch (FontNotFoundException)
        {
            return null;
        }
    });

    /// <summary>
    /// Services for tests and headless runs: nothing leaves the process (addresses and files are kept in
    /// memory), the language is English, and fonts are the real ones when installed, else placeholders.
    /// </summary>
    public static PlatformServices CreateHeadless(GameHost host, IPreferenceStore store, AdSimulationOptions? ads = null,
        IAnalyticsOutbox? analyticsOutbox = null)
    {
        var files = HeadlessFontFiles.Value;
        var fonts = files == null ? FontLibrary.Placeholder() : FontLibrary.FromFiles(files.Value.Regular, files.Value.Bold, new FontLocator());
        host.SceneRenderer.WhiteSprite = SpriteLibrary.Shared.White;
        return new PlatformServices(host, new RandomSource(), store, fonts, SpriteLibrary.Shared,
            new RecordingUrlOpener(host.Log), new FixedSystemLanguage(), new MemoryDataFolderWriter(),
            new MemoryCrashReportStore(), new NoVibrator(), analyticsOutbox, ads ?? AdSimulationOptions.Instant);
    }

    /// <summary>
    /// The desktop services over a data folder, with the fonts <see cref="FontLibrary.Locate"/> found (looked up here
    /// when null); a missing font stops here with <see cref="FontNotFoundException"/>.
    /// </summary>
    public static PlatformServices CreateDesktop(GameHost host, string dataDir, AdSimulationOptions? ads = null, FontLibrary? fonts = null)
    {
        Directory.CreateDirectory(dataDir);
        fonts ??= FontLibrary.Locate();
        var store = new FilePreferenceStore(Path.Combine(dataDir, FilePreferenceStore.FileName), host.Log);
        host.SceneRenderer.WhiteSprite = SpriteLibrary.Shared.White;
        return new PlatformServices(host, new RandomSource(), store, fonts, SpriteLibrary.Shared,
            new XdgUrlOpener(host.Log), new CultureSystemLanguage(), new DataFolderWriter(dataDir),
            new FileCrashReportStore(dataDir, host.Log), new NoVibrator(), new FileAnalyticsOutbox(dataDir, host.Log),
            ads ?? new AdSimulationOptions());
    }
}
