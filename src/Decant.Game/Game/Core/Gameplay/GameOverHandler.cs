/*
 * Runs the sequence that follows a win as a chain of callbacks. The progress and the blocker are
 * dealt with at once, the confetti starts after a short delay, and its end swaps the blocker for
 * the game-over window. That window therefore opens only when the confetti player calls back.
 */
using Engine.CoroutineManager;
using Game.Common.UI;
using Game.Core.Fx;

namespace Game.Core.Gameplay;

/// <summary>After a win: advance the progress, block the screen, celebrate, then open the game-over window.</summary>
public sealed class GameOverHandler : IGameOverListener
{
    private const float ConfettiDelay = 0.5f;

    private readonly IConfettiFxPlayer _confettiFxPlayer;
    private readonly IUiController _uiController;
    private readonly ICoroutineManager _coroutineManager;
    private readonly ILevelsController _levelsController;

    public GameOverHandler(IConfettiFxPlayer confettiFxPlayer, IUiController uiController,
        ICoroutineManager coroutineManager, ILevelsController levelsController)
    {
        _confettiFxPlayer = confettiFxPlayer;
        _uiController = uiController;
        _coroutineManager = coroutineManager;
        _levelsController = levelsController;
    }

    public void OnGameOver(GameOverSignal signal)
    {
        // Done at the win itself, so the next level is already current when the game-over window
        // starts a level without naming one.
        _levelsController.Increment();
        _uiController.Show(EWindowType.Blocker);
        var confetti = ConfettiFor(signal.Level.Id);
        _coroutineManager.StartAfterTimeout(ConfettiDelay, () => _confettiFxPlayer.Play(confetti, OnConfettiFinished));
    }

    /// <summary>
    /// The arms are tested in order and each bound is exclusive: level 4 gets Tutorial, level 5
    /// gets Start, and 300 upwards gets High.
    /// </summary>
    public static EConfettiFxScriptType ConfettiFor(int levelId) => levelId switch
    {
        < 5 => EConfettiFxScriptType.Tutorial,
        < 30 => EConfettiFxScriptType.Start,
        < 100 => EConfettiFxScriptType.Easy,
        < 300 => EConfettiFxScriptType.Medium,
        _ => EConfettiFxScriptType.High,
    };

    private void OnConfettiFinished()
    {
        _uiController.Hide(EWindowType.Blocker);
        _uiController.Show(EWindowType.GameOver);
    }
}
