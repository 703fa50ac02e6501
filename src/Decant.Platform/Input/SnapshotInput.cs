using System.Numerics;

namespace Platform.Input;

/// <summary>Reads an <see cref="InputSnapshot"/> and turns window positions into world positions.</summary>
public sealed class SnapshotInput : IInput
{
    private readonly InputSnapshot _snapshot;
    private readonly Func<Vector2, Vector2> _windowToWorld;

    public SnapshotInput(InputSnapshot snapshot, Func<Vector2, Vector2> windowToWorld)
    {
        _snapshot = snapshot;
        _windowToWorld = windowToWorld;
    }

    public bool PointerDown => _snapshot.PointerPressed;
    public bool PointerUp => _snapshot.PointerReleased;
    public bool PointerHeld => _snapshot.PointerHeld;
    public Vector2 PointerPosition => _windowToWorld(_snapshot.PointerPosition);
    public bool BackPressed => IsKeyPressed(Key.Escape);
    public IReadOnlyList<char> Characters => _snapshot.Characters;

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
