/*
 * Tests how InputMediator turns polled input into listener calls. The test sets the flags of a
 * ScriptedInput, calls Update once per simulated frame, and compares the shared log in which both
 * listeners record their calls.
 */
using System.Numerics;
using Engine.Input;
using Platform.Input;

namespace Decant.Game.Tests.Engine.Input;

public class InputMediatorTests
{
    private sealed class ScriptedInput : IInput
    {
        public bool PointerDown { get; set; }
        public bool PointerDownOnNothing => false;
        public bool PointerUp { get; set; }
        public bool PointerHeld { get; set; }
        public Vector2 PointerPosition { get; set; }
        public bool BackPressed { get; set; }
        public IReadOnlyList<char> Characters => Array.Empty<char>();
        public IReadOnlyList<Key> KeysPressed => Array.Empty<Key>();
        public bool IsKeyPressed(Key key) => false;
        public bool IsKeyHeld(Key key) => false;
    }

    private sealed class Listener : IInputPointerDownListener, IInputPointerUpListener, IInputPointerMoveListener, IInputEscapeListener
    {
        private readonly List<string> _log;
        private readonly string _name;
        public Listener(List<string> log, string name) { _log = log; _name = name; }
        public void OnPointerDown() => _log.Add(_name + " down");
        public void OnPointerUp() => _log.Add(_name + " up");
        public void OnPointerMove(Vector2 position) => _log.Add($"{_name} move {position.X}");
        public void OnEscape() => _log.Add(_name + " escape");
    }

    [Fact]
    public void A_press_held_and_released_reports_down_moves_up_in_order_and_escape_last()
    {
        var log = new List<string>();
        var input = new ScriptedInput();
        var a = new Listener(log, "a");
        var b = new Listener(log, "b");
        // The lists are for down, up, move and escape. Down has a before b and move has b before
        // a, so the log shows that each list is walked in its own order.
        var mediator = new InputMediator(input, new[] { a, b }, new[] { a }, new[] { b, a }, new[] { b });

        input.PointerPosition = new Vector2(1, 0);
        // The pointer has a position but is not pressed, so no move is reported.
        mediator.Update(0f);
        input.PointerDown = true;
        mediator.Update(0f);
        input.PointerDown = false;
        input.PointerPosition = new Vector2(2, 0);
        // PointerDown is off again and PointerHeld is never set, yet moves continue: the mediator
        // itself remembers the press until the release.
        mediator.Update(0f);
        input.PointerUp = true;
        input.BackPressed = true;
        input.PointerPosition = new Vector2(3, 0);
        // In the release frame the move to 3 still comes before the up, and escape comes after
        // both.
        mediator.Update(0f);
        input.PointerUp = false;
        input.BackPressed = false;
        // The press has ended, so this frame adds nothing to the log.
        mediator.Update(0f);

        Assert.Equal(new[]
        {
            "a down", "b down", "b move 1", "a move 1",
            "b move 2", "a move 2",
            "b move 3", "a move 3", "a up", "b escape",
        }, log);
    }
}
