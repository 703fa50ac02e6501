/*
 * Notified by InputMediator on release, after that frame's last move.
 */
namespace Engine.Input;

public interface IInputPointerUpListener
{
    void OnPointerUp();
}
