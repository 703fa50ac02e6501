using Engine.Input;
using Game.Common.Translate;
using Game.Common.UI;

namespace Game.Core.UI.Message;

/// <summary>
/// The shared question dialog. It answers only while open: the first button is <see cref="EDialogResult.Ok"/>,
/// the second and the back key <see cref="EDialogResult.Cancel"/>; the dialog starts closing, then the
/// action hears the answer.
/// </summary>
public sealed class MessageWindow : WindowController, IMessageWindow, IInputEscapeListener
{
    private readonly MessageWindowView _messageView;
    private readonly ITranslator _translator;
    private IMessageAction? _messageAction;
    private bool _answered;

    public MessageWindow(MessageWindowView view, ITranslator translator) : base(view)
    {
        _messageView = view;
        _translator = translator;
    }

    public override EWindowType Type => EWindowType.Message;

    public void SetAction(IMessageAction messageAction)
    {
        _messageAction = messageAction;
        var (first, second) = messageAction.MessageBoxButtons switch
        {
            EMessageBoxButtons.OK => (_translator.Get("Ok"), ""),
            EMessageBoxButtons.OKCancel => (_translator.Get("Ok"), _translator.Get("Cancel")),
            EMessageBoxButtons.YesNo => (_translator.Get("Yes"), _translator.Get("No")),
            EMessageBoxButtons.CopyClose => (_translator.Get("Link.Copy"), _translator.Get("Close")),
            _ => throw new ArgumentOutOfRangeException(nameof(messageAction), messageAction.MessageBoxButtons,
                "Unknown message box buttons."),
        };
        _messageView.Fill(messageAction.Title, messageAction.Message, first, second, _translator.RightToLeft);
        _messageView.SetPreferred(messageAction.PrefferedResult == EDialogResult.Ok);
    }

    public void OnEscape() => Answer(EDialogResult.Cancel);

    protected override void OnOpen() => _answered = false;

    protected override void OnListen()
    {
        _messageView.FirstButton.Clicked += OnFirst;
        _messageView.SecondButton.Clicked += OnSecond;
    }

    protected override void OnUnlisten()
    {
        _messageView.FirstButton.Clicked -= OnFirst;
        _messageView.SecondButton.Clicked -= OnSecond;
    }

    private void OnFirst() => Answer(EDialogResult.Ok);

    private void OnSecond() => Answer(EDialogResult.Cancel);

    private void Answer(EDialogResult result)
    {
        // Still open while it fades out, the dialog hears a second key or click then: one answer per opening.
        if (_windowListen == null || _answered) return;
        _answered = true;
        _windowListen.Back(this);
        _messageAction?.OnDialogResult(result);
    }
}
