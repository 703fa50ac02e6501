using System.Numerics;

namespace Platform.Input;

/// <summary>
/// What the backend read this frame. The pointer position is in window pixels, top-left origin,
/// y down. The lists are cleared and refilled by the backend each frame (no allocation).
/// </summary>
public sealed class InputSnapshot
{
    public Vector2 PointerPosition { get; set; }
    public bool PointerHeld { get; set; }
    public bool PointerPressed { get; set; }
    public bool PointerReleased { get; set; }
    /// <summary>Every key press of the frame, in the order they came: a key tapped twice is here twice.</summary>
    public List<Key> KeysPressed { get; } = new();
    public List<Key> KeysHeld { get; } = new();

    /// <summary>Characters typed this frame, for text fields.</summary>
    public List<char> Characters { get; } = new();

    public void BeginFrame()
    {
        PointerPressed = false;
        PointerReleased = false;
        KeysPressed.Clear();
        KeysHeld.Clear();
        Characters.Clear();
    }
}
