/*
 * Checks the two ready-made sets of platform services against a test scene's host. The headless
 * set has to keep its effects in memory and share the host's own input, audio and font, while the
 * desktop set has to write real files below a given folder. Both tests act through the service
 * object and then look at the host, the in-memory doubles or the disk.
 */
using System.Numerics;
using Platform;
using Platform.Rendering;
using Platform.Services;
using Platform.Storage;

namespace Decant.Platform.Tests;

public sealed class PlatformServicesTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so every test gets its own folder, and Dispose
    /// removes it afterwards.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("decant-services-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Headless_services_keep_everything_in_the_process_and_reach_the_host()
    {
        using var scene = new TestScene(400, 700);
        var store = new MemoryPreferenceStore();
        var services = PlatformServices.CreateHeadless(scene.Host, store);

        // Quitting raises a flag on the host and does not end the process.
        services.Quit.Quit();
        Assert.True(scene.Host.QuitRequested);
        Assert.Same(store, services.Preferences);
        Assert.Same(scene.Host.Input, services.Input);
        Assert.Same(scene.Backend.Audio, services.Audio);
        Assert.Equal(new Vector2(400, 700), services.Screen.Size);
        Assert.Equal(new RectangleF(0, 0, 400, 700), services.Screen.SafeArea);
        Assert.Equal(SystemLanguage.English, services.Language.Current);
        Assert.False(services.Vibrator.IsAvailable);
        // Without a vibrator the call must still return quietly.
        services.Vibrator.Vibrate(25);
        Assert.Same(services.Fonts.Default, scene.Host.SceneRenderer.DefaultFont);
        Assert.True(services.UrlOpener.Open("https://example.com"));
        // The address is recorded in normalised form, with a slash for its empty path.
        Assert.Equal(["https://example.com/"], ((RecordingUrlOpener)services.UrlOpener).Opened);
        services.DataFolderWriter.WriteText("Levels.txt", "x");
        Assert.Equal("x", ((MemoryDataFolderWriter)services.DataFolderWriter).Files["Levels.txt"]);
        // The screen service was created before the resize, so it must read the size afresh.
        scene.Backend.Resize(800, 600);
        Assert.Equal(new Vector2(800, 600), services.Screen.Size);
    }

    [Fact]
    public void Desktop_services_keep_preferences_and_crash_reports_in_the_data_folder()
    {
        using var scene = new TestScene();
        var services = PlatformServices.CreateDesktop(scene.Host, _folder);

        services.Preferences.SetString("k", "v");
        // The flush has to put the value on disk, because a second store reads it from the file
        // below.
        services.Preferences.Flush();
        services.CrashReports.Record(new InvalidOperationException("boom"));
        var written = services.DataFolderWriter.WriteText("Levels.txt", "levels");

        Assert.True(File.Exists(Path.Combine(_folder, "preferences.json")));
        Assert.True(File.Exists(Path.Combine(_folder, FileCrashReportStore.FileName)));
        Assert.Equal(Path.Combine(_folder, "Levels.txt"), written);
        Assert.True(File.Exists(services.Fonts.Default.Path));
        Assert.IsType<XdgUrlOpener>(services.UrlOpener);
        Assert.Equal("v", new FilePreferenceStore(Path.Combine(_folder, "preferences.json"), scene.Log).GetString("k"));
    }
}
