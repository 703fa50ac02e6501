using Game.Common.Translate;

namespace Game.Core.UI.Message;

/// <summary>A notice that a skin costs more coins than the player has; its one button only closes it.</summary>
public sealed class NotEnoughCoinsMessageAction : IMessageAction
{
    private readonly ITranslator _translator;

    public NotEnoughCoinsMessageAction(ITranslator translator) => _translator = translator;

    public string Title => _translator.Get("Skin.Message.Title");
    public string Message => _translator.Get("Skin.Message.Text");
    public EMessageType MessageType => EMessageType.NotEnoughCoins;
    public EMessageBoxButtons MessageBoxButtons => EMessageBoxButtons.OK;
    public EDialogResult PrefferedResult => EDialogResult.Ok;

    public void OnDialogResult(EDialogResult dialogResult)
    {
    }
}
