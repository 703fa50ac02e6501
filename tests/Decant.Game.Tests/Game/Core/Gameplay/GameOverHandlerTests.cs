/*
 * Tests what GameOverHandler does after a win, from the progress step to the game-over window. The
 * Recorder stands in for the windows, the confetti and the level counter, and writes them into one
 * log so that their order can be compared. The delay before the confetti runs on a real headless
 * host and coroutine scheduler, while the end of the confetti is triggered by the test.
 */
using Engine.CoroutineManager;
using Game.Common.UI;
using Game.Core.Field.Tiles;
using Game.Core.Fx;
using Game.Core.Gameplay;
using Game.Core.Levels;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Scenes;

namespace Decant.Game.Tests.Game.Core.Gameplay;

public class GameOverHandlerTests
{
    private sealed class Recorder : IUiController, IConfettiFxPlayer, ILevelsController
    {
        public List<string> Log { get; } = new();
        public Action? Finish { get; private set; }
        public void Show(EWindowType windowType) => Log.Add("show " + windowType);
        public void Hide(EWindowType windowType) => Log.Add("hide " + windowType);
        public void Increment() => Log.Add("increment");
        public void Decrement() => Log.Add("decrement");

        /// <summary>
        /// Keeps the callback instead of calling it, so the test decides when the confetti ends.
        /// </summary>
        public void Play(EConfettiFxScriptType scriptType, Action onFinish)
        {
            Log.Add("confetti " + scriptType);
            Finish = onFinish;
        }
    }

    /// <summary>
    /// The pairs sit on both sides of each limit: 4 and 5, 29 and 30, 99 and 100, 299 and 300. A
    /// limit moved by one fails here.
    /// </summary>
    [Theory]
    [InlineData(0, EConfettiFxScriptType.Tutorial)]
    [InlineData(4, EConfettiFxScriptType.Tutorial)]
    [InlineData(5, EConfettiFxScriptType.Start)]
    [InlineData(29, EConfettiFxScriptType.Start)]
    [InlineData(30, EConfettiFxScriptType.Easy)]
    [InlineData(99, EConfettiFxScriptType.Easy)]
    [InlineData(100, EConfettiFxScriptType.Medium)]
    [InlineData(299, EConfettiFxScriptType.Medium)]
    [InlineData(300, EConfettiFxScriptType.High)]
    public void The_confetti_follows_the_level_number(int id, EConfettiFxScriptType expected) =>
        Assert.Equal(expected, GameOverHandler.ConfettiFor(id));

    [Fact]
    public void Progress_moves_on_the_screen_is_blocked_and_the_game_over_window_opens_only_after_the_confetti()
    {
        var world = new World();
        using var host = new GameHost(new HeadlessBackend(), world, new Log());
        var recorder = new Recorder();
        var handler = new GameOverHandler(recorder, recorder, new CoroutineSceneManager(world, host.Clock), recorder);
        var level = new Level(30, 5, 2, 4, Array.Empty<TileId>(), Array.Empty<TileId>());

        handler.OnGameOver(new GameOverSignal(level, 12, true));
        Assert.Equal(new[] { "increment", "show Blocker" }, recorder.Log);

        // The confetti must still be waiting after Step(27) and must have begun after the further
        // Step(5), which brackets the delay without fixing its exact frame.
        host.Step(27);
        Assert.Equal(2, recorder.Log.Count);
        host.Step(5);
        Assert.Equal("confetti Easy", recorder.Log[^1]);

        // The blocker goes and the window opens only from this callback; without it the screen
        // would stay blocked.
        recorder.Finish!();
        Assert.Equal(new[] { "increment", "show Blocker", "confetti Easy", "hide Blocker", "show GameOver" }, recorder.Log);
    }
}
