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
public sealed class PlatformServices
{
    public PlatformServices(GameHost host, IRandomSource random, IPreferenceStore preferences, FontLibrary fonts,
        SpriteLibrary sprites, IUrlOpener urlOpener, ISystemLanguage language, IDataFolderWriter dataFolderWriter,
        ICrashReportStore crashReports, IVibrator vibrator)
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
        host.SceneRenderer.DefaultFont = fonts.Default;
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
    public static PlatformServices CreateHeadless(GameHost host, IPreferenceStore store)
    {
        var files = HeadlessFontFiles.Value;
        var fonts = files == null ? FontLibrary.Placeholder() : FontLibrary.FromFiles(files.Value.Regular, files.Value.Bold);
        return new PlatformServices(host, new RandomSource(), store, fonts, SpriteLibrary.Shared,
            new RecordingUrlOpener(host.Log), new FixedSystemLanguage(), new MemoryDataFolderWriter(),
            new MemoryCrashReportStore(), new NoVibrator());
    }

    /// <summary>The desktop services over a data folder; a missing font stops here with <see cref="FontNotFoundException"/>.</summary>
    public static PlatformServices CreateDesktop(GameHost host, string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        var fonts = FontLibrary.Locate();
        var store = new FilePreferenceStore(Path.Combine(dataDir, FilePreferenceStore.FileName), host.Log);
        return new PlatformServices(host, new RandomSource(), store, fonts, SpriteLibrary.Shared,
            new XdgUrlOpener(host.Log), new CultureSystemLanguage(), new DataFolderWriter(dataDir),
            new FileCrashReportStore(dataDir, host.Log), new NoVibrator());
    }
}
