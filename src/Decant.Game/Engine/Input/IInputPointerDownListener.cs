/*
 * Notified by InputMediator when a press starts, before that frame's move.
 */
namespace Engine.Input;

public interface IInputPointerDownListener
{
    void OnPointerDown();
}
