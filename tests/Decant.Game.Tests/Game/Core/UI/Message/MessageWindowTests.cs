/*
 * Exercises the message dialog with the actions that supply its text, its buttons and the handling
 * of its answer. Most tests call Open, which builds a real window stack, fills the dialog through
 * SetAction, shows it over the play screen and steps past the fade. They then click the view or
 * call OnEscape on the window, and read the outcome from the stub action's Results or from the
 * calls kept by Recorder. The last test drives MessageController and MessageActionDatabase without
 * a stack.
 */
using Game.Common.Translate;
using Game.Common.UI;
using Game.Core.Gameplay;
using Game.Core.UI.Message;
using Decant.Game.Tests.Game.Common.UI;

namespace Decant.Game.Tests.Game.Core.UI.Message;

public class MessageWindowTests
{
    /// <summary>
    /// Returns the key itself in brackets, so an assertion shows which key was asked for and with
    /// what arguments: "ConfirmLevel.Message" with 13 becomes "&lt;ConfirmLevel.Message:13&gt;".
    /// </summary>
    private sealed class Texts : ITranslator
    {
        public int Language => 10;
        public string Get(string key) => "<" + key + ">";
        public string Get(string key, params object[] args) => "<" + key + ":" + string.Join(",", args) + ">";
        public void SwitchLanguage(int language) { }
    }

    /// <summary>
    /// Both interfaces write to one list, so a test can check the order of calls across them, such
    /// as hiding a window before starting a level.
    /// </summary>
    private sealed class Recorder : IUiController, IGameplayStart
    {
        public List<string> Calls { get; } = new();
        public void Show(EWindowType windowType) => Calls.Add($"Show {windowType}");
        public void Hide(EWindowType windowType) => Calls.Add($"Hide {windowType}");
        public void Start() => Calls.Add("Start");
        public void Start(int number) => Calls.Add($"Start {number}");
        public void Restart() => Calls.Add("Restart");
    }

    /// <summary>
    /// Its MessageType is fixed, so two instances in one database count as duplicates; the last
    /// test relies on that.
    /// </summary>
    private sealed class Action : IMessageAction
    {
        public List<EDialogResult> Results { get; } = new();
        public string Title => "T";
        public string Message => "M";
        public EMessageType MessageType => EMessageType.ConfirmQuit;
        public EMessageBoxButtons MessageBoxButtons { get; init; } = EMessageBoxButtons.YesNo;
        public EDialogResult PrefferedResult => EDialogResult.Ok;
        public void OnDialogResult(EDialogResult dialogResult) => Results.Add(dialogResult);
    }

    /// <summary>The dialog on a real stack, fading as in the game, with a window below it.</summary>
    private static (Fixture Fixture, MessageWindow Window, MessageWindowView View) Open(IMessageAction action)
    {
        var view = MessageWindowView.CreateTemplate().Instantiate().GetComponent<MessageWindowView>()!;
        var window = new MessageWindow(view, new Texts());
        var fixture = new WindowsFixture(fade: true, EWindowType.Gameplay);
        // The pool holds just the play screen and the dialog, the two windows these tests show.
        var pool = new WindowsPool(new IWindow[] { fixture.Windows[EWindowType.Gameplay], window },
            new global::Engine.HierarchyParents.ParentsProvider(fixture.Host.World));
        var stack = new WindowsStack(pool, fixture.Canvases, new Platform.Logging.Log());
        var mediator = new WindowsMediator(new WindowSwitchEventChannel(), stack);
        // The play screen goes on the stack first, so that it is what returns to the top when the
        // dialog closes.
        mediator.Show(EWindowType.Gameplay);
        // The action is set before the dialog is shown, the same order in which MessageController
        // is expected to work.
        window.SetAction(action);
        mediator.Show(EWindowType.Message);
        // Stepping lets the fade-in run before a test clicks anything.
        fixture.Host.Step(30);
        return (new Fixture(fixture.Host, stack), window, view);
    }

    private sealed record Fixture(Platform.Hosting.GameHost Host, WindowsStack Stack);

    [Theory]
    [InlineData(EMessageBoxButtons.OK, "<Ok>", "")]
    [InlineData(EMessageBoxButtons.OKCancel, "<Ok>", "<Cancel>")]
    [InlineData(EMessageBoxButtons.YesNo, "<Yes>", "<No>")]
    public void The_buttons_are_labelled_by_the_kind_and_an_empty_one_is_hidden(EMessageBoxButtons buttons, string first, string second)
    {
        var (_, _, view) = Open(new Action { MessageBoxButtons = buttons });

        Assert.Equal((first, second), (view.FirstLabel.Text, view.SecondLabel.Text));
        Assert.True(view.FirstButton.Node.ActiveSelf);
        // An empty expected label stands for a hidden button: OK gives "" and so an inactive node,
        // while YesNo gives "<No>" and an active one.
        Assert.Equal(second.Length > 0, view.SecondButton.Node.ActiveSelf);
        Assert.Equal(("T", "M"), (view.Title.Text, view.Message.Text));
    }

    [Fact]
    public void An_unknown_kind_of_buttons_is_an_out_of_range_error()
    {
        var (_, window, _) = Open(new Action());
        // The cast produces a value that is none of the kinds in the theory above, and SetAction
        // has to reject it at once instead of leaving the labels unset.
        Assert.Throws<ArgumentOutOfRangeException>(() => window.SetAction(new Action { MessageBoxButtons = (EMessageBoxButtons)7 }));
    }

    [Fact]
    public void The_answer_comes_as_the_dialog_starts_closing_and_only_once()
    {
        var action = new Action();
        var (fixture, window, view) = Open(action);

        view.FirstButton.Click();
        // No step is taken between the click and this check, so the result must arrive within the
        // click itself, while the dialog is still on top of the stack.
        Assert.Equal(new[] { EDialogResult.Ok }, action.Results);
        Assert.Equal(EWindowType.Message, fixture.Stack.Peek()?.Type);

        // Still fading out: another key or click is not a second answer.
        window.OnEscape();
        view.SecondButton.Click();
        fixture.Host.Step(30);
        Assert.Equal(new[] { EDialogResult.Ok }, action.Results);
        Assert.Equal(EWindowType.Gameplay, fixture.Stack.Peek()?.Type);

        // A closed dialog ignores the back key.
        window.OnEscape();
        Assert.Single(action.Results);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_second_button_and_the_back_key_answer_cancel(bool backKey)
    {
        var action = new Action();
        var (_, window, view) = Open(action);
        // Both routes must reach the action as Cancel, although the button here is labelled
        // "<No>".
        if (backKey) window.OnEscape();
        else view.SecondButton.Click();
        Assert.Equal(new[] { EDialogResult.Cancel }, action.Results);
    }

    [Fact]
    public void Not_enough_coins_is_a_notice_with_one_ok_button()
    {
        var action = new NotEnoughCoinsMessageAction(new Texts());
        var (_, _, view) = Open(action);

        Assert.Equal(("<Skin.Message.Title>", "<Skin.Message.Text>"), (view.Title.Text, view.Message.Text));
        Assert.Equal("<Ok>", view.FirstLabel.Text);
        // The dialog offers one button because this action asks for a notice; the hidden second
        // button shows that its MessageBoxButtons reached the view.
        Assert.False(view.SecondButton.Node.ActiveSelf);
        Assert.Equal(UiPalette.Preferred, view.FirstColor);
    }

    [Fact]
    public void Confirm_level_names_the_level_and_yes_closes_the_levels_window_and_starts_it()
    {
        var recorder = new Recorder();
        // The same recorder is passed as both the window controller and the level starter, which
        // puts their calls in one sequence.
        var action = new ConfirmLevelMessageAction(new Texts(), recorder, recorder) { Level = 12 };
        var (_, _, view) = Open(action);

        // Level 12 is the thirteenth: the question counts as the play screen's title does.
        Assert.Equal("<ConfirmLevel.Message:13>", view.Message.Text);
        Assert.Equal(UiPalette.Preferred, view.FirstColor);
        view.FirstButton.Click();
        Assert.Equal(new[] { "Hide Levels", "Start 12" }, recorder.Calls);

        // The action is called directly because the dialog has already given its one answer; the
        // count staying at two shows that Cancel neither hides a window nor starts a level.
        action.OnDialogResult(EDialogResult.Cancel);
        Assert.Equal(2, recorder.Calls.Count);
    }

    [Fact]
    public void The_controller_fills_the_dialog_with_the_action_of_the_type_before_opening_it()
    {
        var recorder = new Recorder();
        var quit = new Action();
        var database = new MessageActionDatabase(new IMessageAction[] { new NotEnoughCoinsMessageAction(new Texts()), quit });
        var view = MessageWindowView.CreateTemplate().Instantiate().GetComponent<MessageWindowView>()!;
        var controller = new MessageController(recorder, new MessageWindow(view, new Texts()), database);

        controller.Show(EMessageType.ConfirmQuit);

        // The recorder opens nothing, so this title can only have come from the controller passing
        // the ConfirmQuit action to the window.
        Assert.Equal("T", view.Title.Text);
        Assert.Equal(new[] { "Show Message" }, recorder.Calls);
        // The database allows one action per message type: a second ConfirmQuit action fails on
        // construction, and asking for a type without an action fails on lookup.
        Assert.Throws<ArgumentException>(() => new MessageActionDatabase(new IMessageAction[] { quit, new Action() }));
        Assert.Throws<ArgumentOutOfRangeException>(() => database.Get(EMessageType.ConfirmLevel));
    }
}
