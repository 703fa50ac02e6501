/*
 * Checks that the back key brings up the quit question only when the play screen is on top.
 * GameQuitController gets a stack the test can edit, a message recorder and a ManualScheduler.
 * OnEscape only defers the check, so a test may change the stack before RunDeferred makes the
 * controller look at it.
 */
using Game.Common.UI;
using Game.Core.Gameplay;
using Game.Core.UI.Message;

namespace Decant.Game.Tests.Game.Core.Gameplay;

public class GameQuitControllerTests
{
    private sealed class Stack : IWindowsStack
    {
        private sealed class Window : IWindow
        {
            public Window(EWindowType type) => Type = type;
            public EWindowType Type { get; }
            public void Attach(Platform.Nodes.Node parent) { }
            public void WindowOpen(IWindowActionListen windowListen) { }
            public void WindowClose() { }
            public void Block() { }
            public void Unblock() { }
        }

        public List<EWindowType> Open { get; } = new();
        public int Count => Open.Count;
        /// <summary>
        /// The last entry is the top, and an empty stack gives null, which the controller must
        /// accept. A new Window is made per call, so only its type can be compared.
        /// </summary>
        public IWindow? Peek() => Open.Count == 0 ? null : new Window(Open[^1]);
        /// <summary>
        /// The quit check may only look; a call to Push, Get or Pop throws and so fails the test.
        /// </summary>
        public IWindow Push(EWindowType windowType) => throw new NotSupportedException();
        public IWindow? Get(EWindowType windowType) => throw new NotSupportedException();
        public IWindow Pop(EWindowType windowType) => throw new NotSupportedException();
    }

    private sealed class Messages : IMessageController
    {
        public List<EMessageType> Shown { get; } = new();
        public void Show(EMessageType messageType) => Shown.Add(messageType);
    }

    /// <summary>
    /// Gameplay has to be the top, not merely open: with Message or Menu above it nothing is asked.
    /// </summary>
    [Theory]
    [InlineData(new EWindowType[0], false)]
    [InlineData(new[] { EWindowType.Gameplay }, true)]
    [InlineData(new[] { EWindowType.Gameplay, EWindowType.Message }, false)]
    [InlineData(new[] { EWindowType.Gameplay, EWindowType.Menu }, false)]
    [InlineData(new[] { EWindowType.GameOver }, false)]
    public void The_back_key_asks_to_quit_only_from_the_play_screen(EWindowType[] open, bool asks)
    {
        var scheduler = new ManualScheduler();
        var stack = new Stack();
        stack.Open.AddRange(open);
        var messages = new Messages();
        var controller = new GameQuitController(scheduler, stack, messages);

        controller.OnEscape();
        Assert.Empty(messages.Shown);
        scheduler.RunDeferred();

        Assert.Equal(asks ? new[] { EMessageType.ConfirmQuit } : Array.Empty<EMessageType>(), messages.Shown);
    }

    [Fact]
    public void The_check_looks_at_the_stack_as_it_is_a_frame_later()
    {
        var scheduler = new ManualScheduler();
        var stack = new Stack();
        stack.Open.AddRange(new[] { EWindowType.Gameplay, EWindowType.Menu });
        var messages = new Messages();
        var controller = new GameQuitController(scheduler, stack, messages);

        // The menu closes itself on the same key press; the quit question must not appear behind it.
        controller.OnEscape();
        // Menu was on top when the key was pressed. With it removed, Gameplay is on top when the
        // check runs, so the question is due.
        stack.Open.Remove(EWindowType.Menu);
        scheduler.RunDeferred();

        Assert.Equal(new[] { EMessageType.ConfirmQuit }, messages.Shown);
    }
}
