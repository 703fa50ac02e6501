using Platform.Input;
using Raylib_cs;

namespace Platform.Raylib;

/// <summary>Reads the mouse and keyboard into the frame's snapshot; the left button is the pointer.</summary>
internal static class RaylibInput
{
    public static void Poll(InputSnapshot input, X11ButtonTaps? taps, TapRecovery recovery)
    {
        input.BeginFrame();
        input.PointerPosition = Raylib_cs.Raylib.GetMousePosition();
        input.PointerHeld = Raylib_cs.Raylib.IsMouseButtonDown(MouseButton.Left);
        input.PointerPressed = Raylib_cs.Raylib.IsMouseButtonPressed(MouseButton.Left);
        input.PointerReleased = Raylib_cs.Raylib.IsMouseButtonReleased(MouseButton.Left);
        if (taps != null) RecoverTap(input, taps, recovery);

        // The window's event queue holds every press since the last frame, in order: a key tapped and let go
        // between two frames, which the down state misses, and a key tapped twice, which it sees once. Each
        // press is one entry; the down state only adds a press the queue did not hold (it never should).
        for (var native = Raylib_cs.Raylib.GetKeyPressed(); native != 0; native = Raylib_cs.Raylib.GetKeyPressed())
        {
            var key = RaylibKeyMap.ToKey(native);
            if (key != Key.None) input.KeysPressed.Add(key);
        }

        foreach (var (native, key) in RaylibKeyMap.Pairs)
        {
            if (Raylib_cs.Raylib.IsKeyDown(native)) AddOnce(input.KeysHeld, key);
            if (Raylib_cs.Raylib.IsKeyPressed(native) || (RaylibKeyMap.Repeats(key) && Raylib_cs.Raylib.IsKeyPressedRepeat(native)))
                AddOnce(input.KeysPressed, key);
        }

        for (var codepoint = Raylib_cs.Raylib.GetCharPressed(); codepoint != 0; codepoint = Raylib_cs.Raylib.GetCharPressed())
            AddCharacter(input, codepoint);
    }

    private static void RecoverTap(InputSnapshot input, X11ButtonTaps taps, TapRecovery recovery)
    {
        taps.Drain();
        var p = input.PointerPosition;
        var inWindow = Raylib_cs.Raylib.IsWindowFocused() && p.X >= 0 && p.Y >= 0
                       && p.X < Raylib_cs.Raylib.GetScreenWidth() && p.Y < Raylib_cs.Raylib.GetScreenHeight();
        var pressed = input.PointerPressed;
        var released = input.PointerReleased;
        recovery.Apply(ref pressed, ref released, input.PointerHeld, taps.Presses, taps.Releases, inWindow);
        input.PointerPressed = pressed;
        input.PointerReleased = released;
    }

    // An indexed loop rather than List.Contains, which may box the enum through the default comparer.
    private static void AddOnce(List<Key> keys, Key key)
    {
        if (key == Key.None) return;
        for (var i = 0; i < keys.Count; i++)
            if (keys[i] == key) return;
        keys.Add(key);
    }

    private static void AddCharacter(InputSnapshot input, int codepoint)
    {
        // Control characters arrive as keys; a codepoint outside Unicode is noise from the window system.
        if (codepoint < 0x20 || codepoint == 0x7F || codepoint > 0x10FFFF || codepoint is >= 0xD800 and <= 0xDFFF) return;
        if (codepoint < 0x10000)
        {
            input.Characters.Add((char)codepoint);
            return;
        }
        var offset = codepoint - 0x10000;
        input.Characters.Add((char)(0xD800 + (offset >> 10)));
        input.Characters.Add((char)(0xDC00 + (offset & 0x3FF)));
    }
}
