/*
 * Translates between Raylib key codes and game keys from one table of pairs, built once when the
 * type is initialised. The pairs can be walked to ask about each native key, while an array
 * derived from them answers the reverse question by index, without a search.
 */
using Platform.Input;
using Raylib_cs;

namespace Platform.Raylib;

/// <summary>Which Raylib keys stand for each game key; the keypad Enter counts as Enter.</summary>
internal static class RaylibKeyMap
{
    public static readonly (KeyboardKey Native, Key Key)[] Pairs = Build();

    /// <summary>
    /// Must stay below Pairs: static fields initialise in textual order, and BuildLookup reads
    /// Pairs.
    /// </summary>
    private static readonly Key[] ByNative = BuildLookup();

    /// <summary>The game key for a Raylib key code, or <see cref="Key.None"/>.</summary>
    public static Key ToKey(int native) => native > 0 && native < ByNative.Length ? ByNative[native] : Key.None;

    /// <summary>Keys that repeat while held, so a held Backspace or arrow keeps editing text.</summary>
    public static bool Repeats(Key key) => key is Key.Backspace or Key.Delete or Key.Left or Key.Right;

    private static Key[] BuildLookup()
    {
        // One slot past the highest native code, so that code is itself a valid index; codes
        // without a pair keep the default Key value.
        var lookup = new Key[Pairs.Max(p => (int)p.Native) + 1];
        foreach (var (native, key) in Pairs) lookup[(int)native] = key;
        return lookup;
    }

    private static (KeyboardKey, Key)[] Build()
    {
        var pairs = new List<(KeyboardKey, Key)>
        {
            (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
            (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Tab, Key.Tab),
            (KeyboardKey.Space, Key.Space), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
            (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Home, Key.Home),
            (KeyboardKey.End, Key.End), (KeyboardKey.Grave, Key.BackQuote),
            (KeyboardKey.LeftControl, Key.LeftControl), (KeyboardKey.RightControl, Key.RightControl),
            (KeyboardKey.LeftShift, Key.LeftShift), (KeyboardKey.RightShift, Key.RightShift),
            (KeyboardKey.LeftAlt, Key.LeftAlt), (KeyboardKey.RightAlt, Key.RightAlt),
        };
        // These loops rely on both enums numbering each run consecutively and in the same order: i
        // = 25 pairs A + 25 with A + 25.
        for (var i = 0; i < 26; i++) pairs.Add((KeyboardKey.A + i, Key.A + i));
        for (var i = 0; i < 10; i++) pairs.Add((KeyboardKey.Zero + i, Key.Digit0 + i));
        for (var i = 0; i < 12; i++) pairs.Add((KeyboardKey.F1 + i, Key.F1 + i));
        return pairs.ToArray();
    }
}
