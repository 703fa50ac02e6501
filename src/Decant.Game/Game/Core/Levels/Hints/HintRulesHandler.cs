/*
 * Ties the rules hint to the course of a game. A start of the rules level attaches and shows the
 * hint, but only while that level is also the player's last one, so replaying it later shows
 * nothing. A start of another level, or the end of the rules level, fades the hint out and then
 * destroys it.
 */
using Game.Common.Data.Storages;
using Game.Core.Gameplay;

namespace Game.Core.Levels.Hints;

/// <summary>Shows the rules hint whenever the level with the rules is played as the newest level, again after a restart.</summary>
public sealed class HintRulesHandler : IGameStartListener, IGameOverListener
{
    /// <summary>
    /// Level ids count from 0, so players see this level as number 3.
    /// </summary>
    public const int RulesLevel = 2;

    private readonly IHintRules _hintRules;
    private readonly IGameplayWindow _gameplayWindow;
    private readonly IProgressStorage _progressStorage;
    private readonly Action _destroy;
    private bool _isShowing;

    public HintRulesHandler(IHintRules hintRules, IGameplayWindow gameplayWindow, IProgressStorage progressStorage)
    {
        _hintRules = hintRules;
        _gameplayWindow = gameplayWindow;
        _progressStorage = progressStorage;
        _destroy = hintRules.Destroy;
    }

    public void OnGameStart(GameStartSignal signal)
    {
        if (signal.Level.Id == RulesLevel && _progressStorage.LastLevel == RulesLevel)
        {
            _hintRules.Attach(_gameplayWindow.ParentContent);
            _hintRules.Show(static () => { });
            _isShowing = true;
        }
        else if (_isShowing)
        {
            HideAndDestroy();
        }
    }

    public void OnGameOver(GameOverSignal signal)
    {
        // Without the _isShowing test, Hide on a HintRulesProxy would create an overlay only to
        // hide it.
        if (signal.Level.Id != RulesLevel || !_isShowing) return;
        HideAndDestroy();
    }

    private void HideAndDestroy()
    {
        // Cleared before the fade, so a further start or end meanwhile does not hide the hint
        // twice.
        _isShowing = false;
        _hintRules.Hide(_destroy);
    }
}
