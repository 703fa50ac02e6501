namespace Platform.Text;

/// <summary>The codepoints every font of the game starts with, and those of a text.</summary>
public static class GameCodepoints
{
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
