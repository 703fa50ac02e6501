/*
 * Turns polled input state into listener calls, once per Update. Within a frame the order is
 * fixed: down, move, up, then escape, and each group is called in the order it was injected. The
 * listener sequences are copied to arrays at construction, so later changes to the sources have no
 * effect. The only state kept between frames is whether the pointer is held.
 */
using Engine.Mediators;
using Platform.Input;

namespace Engine.Input;

/// <summary>
/// Polls the pointer and the back key once a frame for the few services that need raw input. Both the
/// frame of a press and the frame of a release report a move.
/// </summary>
public sealed class InputMediator : IUpdatable
{
    private readonly IInput _input;
    private readonly IInputPointerDownListener[] _pointerDownListeners;
    private readonly IInputPointerUpListener[] _pointerUpListeners;
    private readonly IInputPointerMoveListener[] _pointerMoveListeners;
    private readonly IInputEscapeListener[] _escapeListeners;
    private bool _isMouseButtonPressed;

    public InputMediator(IInput input,
        IEnumerable<IInputPointerDownListener> pointerDownListeners,
        IEnumerable<IInputPointerUpListener> pointerUpListeners,
        IEnumerable<IInputPointerMoveListener> pointerMoveListeners,
        IEnumerable<IInputEscapeListener> escapeListeners)
    {
        _input = input;
        _pointerDownListeners = pointerDownListeners.ToArray();
        _pointerUpListeners = pointerUpListeners.ToArray();
        _pointerMoveListeners = pointerMoveListeners.ToArray();
        _escapeListeners = escapeListeners.ToArray();
    }

    public void Update(float deltaTime)
    {
        if (_input.PointerDown)
        {
            _isMouseButtonPressed = true;
            foreach (var listener in _pointerDownListeners)
                listener.OnPointerDown();
        }
        // Tested after the press and before the release, so a press and release in the same frame
        // still give down, one move and up. A pointer held over three frames gives down and move,
        // then move, then move and up.
        if (_isMouseButtonPressed)
        {
            var position = _input.PointerPosition;
            foreach (var listener in _pointerMoveListeners)
                listener.OnPointerMove(position);
        }
        if (_input.PointerUp)
        {
            _isMouseButtonPressed = false;
            foreach (var listener in _pointerUpListeners)
                listener.OnPointerUp();
        }
        if (_input.BackPressed)
            foreach (var listener in _escapeListeners)
                listener.OnEscape();
    }
}
