namespace Platform.Text;

/// <summary>The codepoints every font of the game carries: the scripts and symbols of its texts.</summary>
public static class GameCodepoints
{
    /// <summary>Inclusive ranges: ASCII, Latin-1, Latin Extended-A and -B, Greek, Cyrillic, general punctuation.</summary>
    public static readonly (int First, int Last)[] Ranges =
    [
        (0x20, 0x7E),
        (0xA0, 0xFF),
        (0x100, 0x17F),
        (0x180, 0x24F),
        (0x370, 0x3FF),
        (0x400, 0x4FF),
        (0x2000, 0x206F),
    ];

    /// <summary>UI symbols: ★ ☆ ✓ ✔ ✕ ✖ × ÷ … € ₽ ₴ ₺ ₹ № ← ↑ → ↓ ↺ ↻ ⟲ ♪ ♫ ● ○ ■ □ ▲ ▼ ▶ ◀ ♥ ⚙ ⏱ ⌛.</summary>
    public static readonly int[] Symbols =
    [
        0x2605, 0x2606, 0x2713, 0x2714, 0x2715, 0x2716, 0x00D7, 0x00F7, 0x2026, 0x20AC, 0x20BD, 0x20B4, 0x20BA,
        0x20B9, 0x2116, 0x2190, 0x2191, 0x2192, 0x2193, 0x21BA, 0x21BB, 0x27F2, 0x266A, 0x266B, 0x25CF, 0x25CB,
        0x25A0, 0x25A1, 0x25B2, 0x25BC, 0x25B6, 0x25C0, 0x2665, 0x2699, 0x23F1, 0x231B, 0x2122, 0x2212,
    ];

    public static List<int> All()
    {
        var result = new List<int>(1200);
        foreach (var (first, last) in Ranges)
            for (var c = first; c <= last; c++) result.Add(c);
        foreach (var s in Symbols) if (!result.Contains(s)) result.Add(s);
        return result;
    }

    /// <summary>Printable ASCII, which every script font also carries (digits, Latin names, punctuation).</summary>
    public static List<int> Basic()
    {
        var result = new List<int>(95);
        for (var c = 0x20; c <= 0x7E; c++) result.Add(c);
        return result;
    }

    /// <summary>The codepoints of a text (for adding a translation's letters).</summary>
    public static IEnumerable<int> Of(string text)
    {
        foreach (var rune in text.EnumerateRunes()) yield return rune.Value;
    }
}
