using System.Numerics;

namespace Engine.Input;

public interface IInputPointerMoveListener
{
    /// <summary>Called every frame the pointer is held, with its screen position.</summary>
    void OnPointerMove(Vector2 position);
}
