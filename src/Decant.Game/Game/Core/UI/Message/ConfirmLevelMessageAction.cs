using Game.Common.Translate;
using Game.Common.UI;
using Game.Core.Gameplay;

namespace Game.Core.UI.Message;

/// <summary>Asks before leaving a level in progress for another; "Yes" closes the levels window and starts the chosen level.</summary>
public sealed class ConfirmLevelMessageAction : IMessageAction, IConfirmLevelMessageAction
{
    private readonly ITranslator _translator;
    private readonly IUiController _uiController;
    private readonly IGameplayStart _gameplayStart;

    public ConfirmLevelMessageAction(ITranslator translator, IUiController uiController, IGameplayStart gameplayStart)
    {
        _translator = translator;
        _uiController = uiController;
        _gameplayStart = gameplayStart;
    }

    /// <summary>The level to start, counted from 0; the question names it as players count, from 1.</summary>
    public int Level { get; set; }

    public string Title => _translator.Get("ConfirmLevel.Title");
    public string Message => _translator.Get("ConfirmLevel.Message", Level + 1);
    public EMessageType MessageType => EMessageType.ConfirmLevel;
    public EMessageBoxButtons MessageBoxButtons => EMessageBoxButtons.YesNo;
    public EDialogResult PrefferedResult => EDialogResult.Ok;

    public void OnDialogResult(EDialogResult dialogResult)
    {
        if (dialogResult != EDialogResult.Ok) return;
        _uiController.Hide(EWindowType.Levels);
        _gameplayStart.Start(Level);
    }
}
