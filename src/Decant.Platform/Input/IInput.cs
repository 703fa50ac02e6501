using System.Numerics;

namespace Platform.Input;

/// <summary>
/// Raw input of the current frame for services that poll it. Positions are world units: window
/// pixels with the origin at the bottom-left and y pointing up.
/// </summary>
public interface IInput
{
    /// <summary>The primary pointer went down this frame.</summary>
    bool PointerDown { get; }

    /// <summary>The primary pointer went up this frame.</summary>
    bool PointerUp { get; }

    bool PointerHeld { get; }

    /// <summary>The primary pointer went down this frame on no control and no blocker of the UI: on the bare scene.</summary>
    bool PointerDownOnNothing { get; }

    Vector2 PointerPosition { get; }

    /// <summary>The key went down this frame.</summary>
    bool IsKeyPressed(Key key);

    /// <summary>
    /// Every key press of the frame in the order they came, one entry a press, however short the tap and
    /// however long the frame: a key tapped twice between two frames is here twice.
    /// </summary>
    IReadOnlyList<Key> KeysPressed { get; }

    bool IsKeyHeld(Key key);

    /// <summary>The back key (Escape) went down this frame.</summary>
    bool BackPressed { get; }

    /// <summary>Characters typed this frame.</summary>
    IReadOnlyList<char> Characters { get; }
}
