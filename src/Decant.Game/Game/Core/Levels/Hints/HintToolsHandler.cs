/*
 * Ties the tools hint to game signals: a start of level 3 with the stored flag unset creates and
 * shows it, while any other start, or the end of level 3, removes it. The field `_hint` holds the
 * overlay in between and is null otherwise.
 */
using Game.Common.Data.Storages;
using Game.Common.Translate;
using Game.Core.Gameplay;

namespace Game.Core.Levels.Hints;

/// <summary>Explains restart, undo and add-tube once, at the first start of the level where they are first needed.</summary>
public sealed class HintToolsHandler : IGameStartListener, IGameOverListener
{
    public const int ToolsLevel = 3;

    private readonly IHintToolsFactory _factory;
    private readonly IGameplayWindow _gameplayWindow;
    private readonly IGameStorage _gameStorage;
    private readonly ITranslator _translator;
    private readonly Action _onShown;
    private IHintTools? _hint;

    public HintToolsHandler(IHintToolsFactory factory, IGameplayWindow gameplayWindow, IGameStorage gameStorage, ITranslator translator)
    {
        _factory = factory;
        _gameplayWindow = gameplayWindow;
        _gameStorage = gameStorage;
        _translator = translator;
        // Runs as the callback of Show, so creating the hint does not by itself mark it as seen.
        _onShown = () => _gameStorage.HintToolsShowed = true;
    }

    public void OnGameStart(GameStartSignal signal)
    {
        if (signal.Level.Id == ToolsLevel && !_gameStorage.HintToolsShowed)
        {
            // Level 3 started again before the flag was set: the overlay already up stays, with no
            // second one.
            if (_hint != null) return;
            _hint = _factory.Create();
            _hint.Attach(_gameplayWindow.ParentContent);
            // The boosters are mirrored for a right-to-left language; so are their captions.
            _hint.SetRightToLeft(_translator.RightToLeft);
            _hint.SetTexts(_translator.Get("Help.Restart"), _translator.Get("Help.Undo"), _translator.Get("Help.AddBarrel"));
            _hint.Show(_onShown);
        }
        else
        {
            // Restarting level 3 once the flag is set also lands here.
            HideAndDestroy();
        }
    }

    public void OnGameOver(GameOverSignal signal)
    {
        if (signal.Level.Id == ToolsLevel) HideAndDestroy();
    }

    private void HideAndDestroy()
    {
        var hint = _hint;
        if (hint == null) return;
        // Cleared before the fade, so a repeated call does nothing; the local still carries the
        // overlay to Destroy.
        _hint = null;
        hint.Hide(hint.Destroy);
    }
}
