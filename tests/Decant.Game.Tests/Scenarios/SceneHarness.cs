using Game.Common.Animations;
using Game.Core.Field.Table;
using Game.Common.UI;
using Game.Core.Gameplay;
using Game.Installers;
using Microsoft.Extensions.DependencyInjection;
using Platform;
using Platform.Ads.Simulation;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Nodes;
using Platform.Scenes;
using Platform.Storage;

namespace Decant.Game.Tests.Scenarios;

/// <summary>
/// Boots a real scene from the production installers on the headless backend with a memory store, so a
/// test can step frames and click through the input routing as a player would.
/// </summary>
public sealed class SceneHarness : IDisposable
{
    private readonly GameOptions _options;
    private readonly AdSimulationOptions? _ads;

    private SceneHarness(string? scene, IPreferenceStore store, GameOptions options, AdSimulationOptions? ads)
    {
        SceneName = scene;
        Preferences = store;
        _options = options;
        _ads = ads;
        Open();
    }

    /// <summary>The scene each start asks for; null starts as the game does without <c>--scene</c> (the mode played last).</summary>
    public string? SceneName { get; }

    /// <summary>The preference store; it outlives <see cref="Reopen"/>, like the device's.</summary>
    public MemoryPreferenceStore Store => Preferences as MemoryPreferenceStore
        ?? throw new InvalidOperationException("This harness runs on a file store; use Preferences.");

    /// <summary>The preference store the harness runs on, memory or file.</summary>
    public IPreferenceStore Preferences { get; }

    public HeadlessBackend Backend { get; private set; } = null!;
    public GameHost Host { get; private set; } = null!;
    public PlatformServices Platform { get; private set; } = null!;
    public GameApplication App { get; private set; } = null!;

    /// <summary>Every message the log received since the harness (or the last reopen) started.</summary>
    public List<(LogLevel Level, string Message)> LogMessages { get; } = new();

    /// <summary>The open scene's services.</summary>
    public IServiceProvider Services => App.SceneServices ?? throw new InvalidOperationException("No scene is open.");

    public World World => Host.World;

    /// <param name="scene">"Balls" or "Water"; null opens the mode played last, as a start without <c>--scene</c>.</param>
    /// <param name="store">The store to start from (a fresh empty one when null).</param>
    /// <param name="develop">The development flag.</param>
    /// <param name="extraServices">Registrations added after the production installers (probes).</param>
    /// <param name="ads">How the simulated ad networks answer (at once, with fill, when null).</param>
    public static SceneHarness Boot(
        string? scene,
        MemoryPreferenceStore? store = null,
        bool develop = false,
        Action<IServiceCollection>? extraServices = null,
        AdSimulationOptions? ads = null) =>
        new(scene, store ?? new MemoryPreferenceStore(), new GameOptions { Develop = develop, ExtraSceneServices = extraServices }, ads);

    /// <summary>Boots with the given start options (development switches and the like) on a fresh store.</summary>
    public static SceneHarness BootWith(string? scene, GameOptions options, MemoryPreferenceStore? store = null) =>
        new(scene, store ?? new MemoryPreferenceStore(), options, null);

    /// <summary>Boots on any store, such as a file store whose file a test reads as a crash would leave it.</summary>
    /// <summary>Boots with the given application options (the development switches, say) on a fresh memory store.</summary>
    public static SceneHarness Boot(string scene, GameOptions options) => new(scene, new MemoryPreferenceStore(), options, null);

    public static SceneHarness BootOn(string scene, IPreferenceStore store, Action<IServiceCollection>? extraServices = null) =>
        new(scene, store, new GameOptions { ExtraSceneServices = extraServices }, null);

    /// <summary>The analytics lines of this run, oldest first.</summary>
    public IReadOnlyList<string> AnalyticsLines => Platform.AnalyticsOutbox.ReadAll();

    /// <summary>
    /// Steps frames until the condition holds, giving the SDK thread real time between frames (its answers
    /// arrive in a frame after they come); false after <paramref name="seconds"/> of real time.
    /// </summary>
    public bool RunUntilAnswered(Func<bool> condition, double seconds = 10)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            if (condition()) return true;
            Host.Frame();
            Thread.Sleep(1);
        }
        return condition();
    }

    /// <summary>
    /// Steps frames, giving the SDK thread real time, until the simulated ad networks have answered everything
    /// asked of them and the game has taken the answers. An answer is an event of its own, like a tap: a busy
    /// machine can hold one back for many frames, and it must not land in frames a test measures.
    /// </summary>
    public void SettleAds()
    {
        for (var round = 0; round < 50; round++)
        {
            Assert.True(RunUntilAnswered(() => Platform.Ads.Quiet), "the simulated ad networks never answered");
            // The answers reach the game in the frames after they come; what they start is asked in those.
            Step(3);
            if (Platform.Ads.Quiet) return;
        }
        Assert.Fail("the simulated ad networks kept being asked");
    }

    public T Get<T>() where T : notnull => Services.GetRequiredService<T>();

    public IEnumerable<T> GetAll<T>() => Services.GetServices<T>();

    public void Step(int frames = 1) => Host.Step(frames);

    public bool RunUntil(Func<bool> condition, int maxFrames = 600) => Host.RunUntil(condition, maxFrames);

    /// <summary>
    /// Steps until the dealt table has filled (every ball landed, the tubes taking taps), as a player waits
    /// before the first tap; in water, where the table shows at once, one frame.
    /// </summary>
    public void WaitForTableFill(int maxFrames = 600)
    {
        var fill = Get<ITableFillAnimator>() as TableFillBallsAnimator;
        var flights = (MoveAnimator)Get<IMoveAnimator>();
        Assert.True(RunUntil(() => fill is not { IsFilling: true } && flights.Count == 0, maxFrames), "the table fill never ended");
        Step();
    }

    /// <summary>
    /// Once the launch has started a level, starts level <paramref name="number"/> as the newest level and the
    /// one in play, and waits for its table: for tests about play past the first levels' tutorial.
    /// </summary>
    public void StartLevel(int number)
    {
        var info = Get<ICurrentGameInfo>();
        Assert.True(RunUntil(() => info.Level != null, 60), "no level started");
        var progress = Get<global::Game.Common.Data.Storages.IProgressStorage>();
        progress.LastLevel = number;
        progress.CurrentLevel = number;
        Get<IGameplayStart>().Start(number);
        Assert.True(RunUntil(() => info.Level?.Id == number, 30), "the level did not start");
        WaitForTableFill();
    }

    /// <summary>Clicks the centre of the node's rectangle through the input routing (takes two frames).</summary>
    public void Click(Node node) => Host.ClickNode(node);

    /// <summary>Presses next on the level-won window once it offers it, and waits until the window has gone.</summary>
    public void PressNext()
    {
        var next = Get<GameOverWindowView>().Next;
        Assert.True(RunUntil(() => next.Node.ActiveInHierarchy && Get<IWindowsStack>().Peek()?.Type == EWindowType.GameOver, 240),
            "the level-won window offers no next");
        Click(next.Node);
        Assert.True(RunUntil(() => Get<IWindowsStack>().Count == 1, 120), "the level-won window did not close");
    }

    /// <summary>
    /// Quits the application as a player would (quit notification, which saves), then opens a new
    /// application and the same scene on the same store, as when the game is started again.
    /// </summary>
    /// <param name="whileClosed">Runs between the two runs (to edit the store, as a player could).</param>
    public SceneHarness Reopen(Action? whileClosed = null)
    {
        Host.NotifyQuit();
        Close();
        whileClosed?.Invoke();
        Open();
        return this;
    }

    public void Dispose() => Close();

    private void Open()
    {
        LogMessages.Clear();
        var log = new Log();
        log.MessageLogged += (level, message) => LogMessages.Add((level, message));
        Backend = new HeadlessBackend();
        // DECANT_WATCH shows the scenario in a window; the scripted backend drives it either way.
        Host = new GameHost(WatchSwitch.Backend(Backend, SceneName), new World(), log);
        Platform = PlatformServices.CreateHeadless(Host, Preferences, _ads);
        App = new GameApplication(Host, Platform, _options);
        App.LoadScene(App.StartScene(SceneName));
    }

    private void Close()
    {
        App?.Dispose();
        Host?.Dispose();
    }
}
