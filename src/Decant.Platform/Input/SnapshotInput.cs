using System.Numerics;

namespace Platform.Input;

/// <summary>Reads an <see cref="InputSnapshot"/> and turns window positions into world positions.</summary>
public sealed class SnapshotInput : IInput
{
    private readonly InputSnapshot _snapshot;
    private readonly Func<Vector2, Vector2> _windowToWorld;
    private readonly Func<bool>? _pressWasOnUi;

    /// <param name="pressWasOnUi">Whether this frame's press landed on something the UI draws; null: every press counts as on it.</param>
    public SnapshotInput(InputSnapshot snapshot, Func<Vector2, Vector2> windowToWorld, Func<bool>? pressWasOnUi = null)
    {
        _snapshot = snapshot;
        _windowToWorld = windowToWorld;
        _pressWasOnUi = pressWasOnUi;
    }

    public bool PointerDown => _snapshot.PointerPressed;
    public bool PointerUp => _snapshot.PointerReleased;
    public bool PointerHeld => _snapshot.PointerHeld;
    public bool PointerDownOnNothing => _snapshot.PointerPressed && _pressWasOnUi != null && !_pressWasOnUi();
    public Vector2 PointerPosition => _windowToWorld(_snapshot.PointerPosition);
    public bool BackPressed => IsKeyPressed(Key.Escape);
    public IReadOnlyList<char> Characters => _snapshot.Characters;
    public IReadOnlyList<Key> KeysPressed => _snapshot.KeysPressed;

    public bool IsKeyPressed(Key key) => Contains(_snapshot.KeysPressed, key);

    public bool IsKeyHeld(Key key) => Contains(_snapshot.KeysHeld, key);

    // An indexed loop: List.Contains on an enum boxes through the default comparer on some runtimes.
    private static bool Contains(List<Key> keys, Key key)
    {
        for (var i = 0; i < keys.Count; i++)
            if (keys[i] == key) return true;
        return false;
    }
}
