using Platform.Input;

namespace Game.Core.Keyboard;

/// <summary>
/// The key of each tube in screen order: the digits 1 to 9 and 0, then the letter rows of the keyboard.
/// R is the restart key and H the hint key, so they name no tube; Z names one only without Ctrl, which makes it undo.
/// </summary>
public static class TubeKeys
{
    private static readonly Key[] Keys =
    {
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0,
        Key.Q, Key.W, Key.E, Key.T, Key.Y, Key.U, Key.I, Key.O, Key.P,
        Key.A, Key.S, Key.D, Key.F, Key.G, Key.J, Key.K, Key.L,
        Key.Z, Key.X, Key.C, Key.V, Key.B, Key.N, Key.M,
    };

    private static readonly string[] Names = Keys.Select(Name).ToArray();

    /// <summary>How many tubes have a key; the tubes after them are reached by the pointer only.</summary>
    public static int Count => Keys.Length;

    /// <summary>The key of the tube at <paramref name="index"/> in screen order, or <see cref="Key.None"/>.</summary>
    public static Key For(int index) => index >= 0 && index < Keys.Length ? Keys[index] : Key.None;

    /// <summary>What the tube's label shows: "1" or "Q".</summary>
    public static string LabelFor(int index) => index >= 0 && index < Names.Length ? Names[index] : string.Empty;

    /// <summary>The screen-order index the key names, or -1.</summary>
    public static int IndexOf(Key key)
    {
        for (var i = 0; i < Keys.Length; i++)
            if (Keys[i] == key) return i;
        return -1;
    }

    private static string Name(Key key) =>
        key is >= Key.Digit0 and <= Key.Digit9 ? ((char)('0' + (key - Key.Digit0))).ToString() : key.ToString();
}
