namespace Platform.Ui;

/// <summary>
/// Where a word may be broken across lines. Words of Chinese characters and Japanese kana may break
/// between any two characters, except before closing punctuation or after opening punctuation; every
/// other word (Korean too, which writes spaces) stays whole.
/// </summary>
public static class LineBreaks
{
    private const string NoBreakBefore = "、。，．！？）」』】〕〉》ー…・：；～ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々!),.:;?";
    private const string NoBreakAfter = "（「『【〔〈《(";

    /// <summary>The word in pieces a line may end between; one piece for a word without such characters.</summary>
    public static List<string> Pieces(string word)
    {
        var pieces = new List<string>(1);
        var start = 0;
        for (var i = 1; i < word.Length; i++)
        {
            if (char.IsLowSurrogate(word[i])) continue;
            if (!CanBreakBetween(word[i - 1], word[i])) continue;
            pieces.Add(word[start..i]);
            start = i;
        }
        pieces.Add(word[start..]);
        return pieces;
    }

    private static bool CanBreakBetween(char before, char after)
    {
        if (!IsCjk(before) && !IsCjk(after)) return false;
        if (NoBreakBefore.Contains(after, StringComparison.Ordinal)) return false;
        if (NoBreakAfter.Contains(before, StringComparison.Ordinal)) return false;
        return IsCjk(before) || IsCjk(after);
    }

    /// <summary>Kana, CJK ideographs, their punctuation and full-width forms.</summary>
    private static bool IsCjk(char c) =>
        c is >= '\u3000' and <= '\u30FF' or >= '\u3400' and <= '\u4DBF' or >= '\u4E00' and <= '\u9FFF'
            or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';
}
