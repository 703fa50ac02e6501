using Game.Installers;
using Microsoft.Extensions.DependencyInjection;
using Platform;
using Platform.Assets;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Raylib;
using Platform.Scenes;
using Platform.Storage;
using Platform.Text;

namespace Decant.App;

/// <summary>
/// One run of the game: opens the backend, loads the first scene and runs frames until the player
/// quits, then lets the game save before everything is let go.
/// </summary>
internal static class GameRun
{
    public const int Failure = 1;

    /// <param name="options">The parsed command line.</param>
    /// <param name="stderr">Where start-up failures are told.</param>
    /// <param name="extraSceneServices">Added to every scene after the game's own services (tests only).</param>
    /// <param name="stdout">Where the autoplay tells its levels (the console when null).</param>
    /// <param name="opened">Told the backend once it is open (tests only).</param>
    public static int Execute(AppOptions options, TextWriter stderr, Action<IServiceCollection>? extraSceneServices = null,
        TextWriter? stdout = null, Action<IPlatformBackend>? opened = null)
    {
        // A picture asked for at the end of the run is checked now: a run that ends on "cannot write" wasted it.
        if (options.ScreenshotPath is { } shot && OutputFile.Refusal(shot) is { } refusal)
        {
            stderr.WriteLine($"decant: --screenshot: {refusal}");
            return Failure;
        }
        StartTrace.Mark("main");
        var log = Log.Console();
        SpriteStart.Begin(log);
        StartTrace.Mark("sprites begun");
        // Work the first frame waits for starts on workers while the main thread checks the data folder and opens the window.
        if (options.AssetsDirectory is { } assetsDir && !Directory.Exists(assetsDir))
        {
            stderr.WriteLine($"decant: cannot start: the assets folder '{assetsDir}' does not exist");
            return Failure;
        }
        var assets = new AssetLoader(options.AssetsDirectory is { } dir ? Path.GetFullPath(dir) : null);
        var assetCheck = AssetWarmUp.Begin(assets);
        StartTrace.Mark("asset check begun");
        var fonts = Task.Run(() =>
        {
            var found = FontLibrary.Locate();
            StartTrace.Mark("fonts located");
            return found;
        });

        // Before the window opens: a second copy on one folder would overwrite this one's progress at quit,
        // and a folder that cannot take the save would lose the whole session there.
        string dataDir;
        bool madeDataDir;
        DataFolderLock folderLock;
        try
        {
            dataDir = DataFolder.Resolve(options.DataDirectory, out madeDataDir);
            DataFolder.EnsureWritable(dataDir, FilePreferenceStore.FileName);
            folderLock = DataFolderLock.Acquire(dataDir);
        }
        catch (DataFolderException e)
        {
            stderr.WriteLine($"decant: cannot start: {e.Message}");
            return Failure;
        }
        using var heldLock = folderLock;
        StartTrace.Mark("data folder locked");

        IPlatformBackend backend;
        try
        {
            backend = options.Headless ? new HeadlessBackend() : RaylibBackend.Open(new RaylibWindowSettings { Placement = LoadPlacement(dataDir, log), Unpaced = options.Unpaced || options.Autoplay is not null }, log);
            opened?.Invoke(backend);
        }
        catch (DisplayUnavailableException e)
        {
            stderr.WriteLine(e.Message);
            return Failure;
        }

        StartTrace.Mark("waiting for the asset check");
        // The assets were checked while the window opened. One the game cannot use stops the start before anything
        // is written to the data folder, and the lock and the folder this start made go again.
        if (assetCheck.GetAwaiter().GetResult() is { } badAsset)
        {
            backend.Dispose();
            heldLock.Abandon();
            if (madeDataDir) DataFolder.RemoveIfEmpty(dataDir);
            stderr.WriteLine($"decant: cannot start: {badAsset.Message}");
            return Failure;
        }

        // The autoplay taps through the same pointer the backend reports, so its taps take the path of a click.
        var taps = options.Autoplay is null ? null : new ScriptedTapsBackend(backend);
        using var host = new GameHost((IPlatformBackend?)taps ?? backend, new World(), log);
        StartTrace.Mark("asset check taken");
        PlatformServices platform;
        try
        {
            // The start's one wait: the first frame needs the fonts. Their search began before the window opened
            // and each of its lookups has a timeout, so by now it has nearly always ended; its own error comes
            // out as it is.
            platform = PlatformServices.CreateDesktop(host, dataDir, options.Ads, fonts.GetAwaiter().GetResult());
        }
        catch (Exception e) when (e is FontNotFoundException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            stderr.WriteLine($"decant: cannot start: {e.Message}");
            return Failure;
        }

        StartTrace.Mark("platform services made");
        using var stop = new StopSignal();
        // Callbacks of the simulated SDKs run on other threads; what escapes there is kept like the rest.
        UnhandledExceptionEventHandler otherThreads = (_, e) => Report(platform, e.ExceptionObject as Exception, stderr);
        AppDomain.CurrentDomain.UnhandledException += otherThreads;
        var started = false;
        AutoplayRun? autoplay = null;
        if (options.Autoplay is { } levels)
        {
            var run = autoplay = new AutoplayRun(levels, stdout ?? Console.Out, host);
            var extra = extraSceneServices;
            extraSceneServices = services =>
            {
                extra?.Invoke(services);
                services.AddSingleton(sp => new Develop.Autoplay.AutoPlayer(sp, host, taps!, platform.Ads.Overlay, run));
                services.AddSingleton<Engine.Mediators.IUpdatable>(sp => sp.GetRequiredService<Develop.Autoplay.AutoPlayer>());
                services.AddSingleton<Game.Core.Gameplay.IGameOverListener>(sp => sp.GetRequiredService<Develop.Autoplay.AutoPlayer>());
            };
        }
        try
        {
            int exit;
            // The game is let go before the last word: its scenes save once more as they close, and that is the
            // save that counts.
            using (var game = new GameApplication(host, platform, new GameOptions
            {
                Develop = options.Develop,
                Solutions = options.Solutions,
                Cheats = options.Cheats,
                Assets = assets,
                ExtraSceneServices = extraSceneServices,
            }))
            {
                StartTrace.Mark("project scope built");
                var scene = game.StartScene(options.Scene);
                game.LoadScene(scene);
                StartTrace.Mark("scene built");
                started = true;
                host.Log.Info($"scene {scene} started");
                autoplay?.Start(scene);
                exit = Play(options, host, backend, stop, platform, dataDir, log, stderr, autoplay);
            }
            if (platform.Preferences.FlushProblem is { } unsaved)
            {
                // Reported, not hidden behind a success: the player would otherwise find this session gone.
                stderr.WriteLine($"decant: the game could not be saved in {dataDir} ({unsaved}); what changed since the last save is lost.");
                return Failure;
            }
            return exit;
        }
        catch (AssetException e) when (!started)
        {
            stderr.WriteLine($"decant: cannot start: {e.Message}");
            return Failure;
        }
        catch (Exception e)
        {
            Report(platform, e, stderr);
            return Failure;
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= otherThreads;
            platform.Dispose();
        }
    }

    /// <summary>Runs the frames until the player quits, then quits the game; returns the exit status so far.</summary>
    private static int Play(AppOptions options, GameHost host, IPlatformBackend backend, StopSignal stop, PlatformServices platform,
        string dataDir, Log log, TextWriter stderr, AutoplayRun? autoplay)
    {
        // A window paces itself to the display; a headless run sleeps between frames the same way unless asked not to.
        var frameErrors = new FrameErrors(platform, stderr);
        // With the display gone the process cannot go on; the game saves on the way out.
        RaylibBackend.DisplayGone = host.NotifyQuit;
        RunFrames(host, options.Frames, stop, paced: options.Headless && !options.Unpaced && autoplay is null, frameErrors);
        autoplay?.Finish(frameErrors.Count);
        var lost = (backend as RaylibBackend)?.WindowLost;
        string? screenshotProblem = null;
        var screenshotSaved = lost != null || options.ScreenshotPath is not { } path || backend.SaveScreenshot(path, out screenshotProblem);
        host.NotifyQuit();
        RaylibBackend.DisplayGone = null;
        if (lost == null && backend is RaylibBackend window) SavePlacement(dataDir, window.Placement, log);
        if (lost != null)
        {
            stderr.WriteLine(platform.Preferences.FlushProblem == null ? $"decant: {lost}; the game was saved." : $"decant: {lost}.");
            return Failure;
        }
        if (!screenshotSaved)
        {
            stderr.WriteLine($"decant: could not write the screenshot: {screenshotProblem}");
            return Failure;
        }
        if (autoplay is { IsComplete: false })
        {
            stderr.WriteLine("decant: the autoplay ended before it had won every level it was asked for.");
            return Failure;
        }
        if (frameErrors.Count == 0) return 0;
        stderr.WriteLine($"decant: {frameErrors.Count} error(s) were caught in frames; the first of each kind is in the crash reports.");
        return Failure;
    }

    private static WindowPlacement? LoadPlacement(string dataDir, Log log)
    {
        var placement = WindowPlacementFile.Load(WindowPlacementFile.PathIn(dataDir), out var problem);
        if (problem != null) log.Info(problem);
        return placement;
    }

    private static void SavePlacement(string dataDir, WindowPlacement placement, Log log)
    {
        if (!WindowPlacementFile.TrySave(WindowPlacementFile.PathIn(dataDir), placement, out var problem)) log.Error(problem!);
    }

    private static void Report(PlatformServices platform, Exception? error, TextWriter stderr)
    {
        if (error is null) return;
        try
        {
            platform.CrashReports.Record(error);
        }
        catch (Exception storeError)
        {
            stderr.WriteLine($"decant: the crash report could not be kept: {storeError.Message}");
        }
        stderr.WriteLine($"decant: the game stopped on an unexpected error: {error.Message}");
        stderr.WriteLine(error);
    }

    private static void RunFrames(GameHost host, int? limit, StopSignal stop, bool paced, FrameErrors errors)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var frame = 0; limit is not { } n || frame < n; frame++)
        {
            if (stop.Requested || host.QuitRequested || host.Backend.CloseRequested) return;
            if (frame < 4) StartTrace.Mark($"frame {frame}: begins");
            try
            {
                host.Frame();
            }
            catch (Exception e)
            {
                errors.Report(e);
            }
            if (frame == 0) _ = SpriteStart.AfterFirstFrame();
            if (!paced) continue;
            var ahead = TimeSpan.FromSeconds((frame + 1) * HeadlessBackend.Step) - clock.Elapsed;
            if (ahead > TimeSpan.Zero) Thread.Sleep(ahead);
        }
    }
}
