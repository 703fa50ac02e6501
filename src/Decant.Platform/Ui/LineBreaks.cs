namespace Platform.Ui;

/// <summary>
/// Where a word may be broken across lines. Words of Chinese characters and Japanese kana may break
/// between any two characters, except before closing punctuation or after opening punctuation; Thai, which
/// writes no spaces between words, breaks between the words of the game's Thai word list; every other word
/// (Korean too, which writes spaces) stays whole.
/// </summary>
public static class LineBreaks
{
    private static readonly Lazy<(HashSet<string> Words, int Longest)> ThaiWords = new(LoadThaiWords);

    private const string NoBreakBefore = "、。，．！？）」』】〕〉》ー…・：；～ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々!),.:;?";
    private const string NoBreakAfter = "（「『【〔〈《(";

    /// <summary>The word in pieces a line may end between; one piece for a word without such characters.</summary>
    public static List<string> Pieces(string word)
    {
        if (word.AsSpan().IndexOfAnyInRange('\u0E01', '\u0E5B') >= 0) return ThaiPieces(word);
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

    /// <summary>
    /// A word with Thai letters in pieces at word boundaries: the longest listed word at each point. Letters no
    /// listed word starts with stay with what comes before them, so an unknown word is never cut.
    /// </summary>
    private static List<string> ThaiPieces(string word)
    {
        var (words, longest) = ThaiWords.Value;
        var pieces = new List<string>(4);
        var start = 0;
        var i = 0;
        while (i < word.Length)
        {
            var match = 0;
            for (var length = Math.Min(longest, word.Length - i); length > 0; length--)
            {
                if (!words.Contains(word.Substring(i, length))) continue;
                match = length;
                break;
            }
            if (match == 0)
            {
                i++;
                continue;
            }
            if (i > start) pieces.Add(word[start..i]);
            // Punctuation after a word stays on its line.
            var end = i + match;
            while (end < word.Length && !IsThai(word[end]) && !char.IsLetterOrDigit(word[end])) end++;
            pieces.Add(word[i..end]);
            start = i = end;
        }
        if (start < word.Length)
        {
            if (pieces.Count > 0 && !IsThai(word[start])) pieces[^1] += word[start..];
            else pieces.Add(word[start..]);
        }
        // A piece that is only a mark or a following vowel cannot begin a line.
        for (var p = pieces.Count - 1; p > 0; p--)
        {
            if (!IsDependent(pieces[p][0]) && !IsLeading(pieces[p - 1][^1])) continue;
            pieces[p - 1] += pieces[p];
            pieces.RemoveAt(p);
        }
        return pieces;
    }

    private static bool IsThai(char c) => c is >= '\u0E01' and <= '\u0E5B';

    // Vowels written after, above or below their consonant, the tone marks and the repetition mark.
    private static bool IsDependent(char c) => c is '\u0E30' or '\u0E31' or >= '\u0E32' and <= '\u0E3A' or '\u0E45' or '\u0E46' or >= '\u0E47' and <= '\u0E4E';

    // Vowels written before their consonant.
    private static bool IsLeading(char c) => c is >= '\u0E40' and <= '\u0E44';

    private static (HashSet<string>, int) LoadThaiWords()
    {
        var words = new HashSet<string>(StringComparer.Ordinal);
        using var stream = typeof(LineBreaks).Assembly.GetManifestResourceStream("ThaiWords.txt");
        if (stream == null) return (words, 0);
        using var reader = new StreamReader(stream);
        while (reader.ReadLine() is { } line)
        {
            line = line.Trim();
            if (line.Length > 0 && line[0] != '#') words.Add(line);
        }
        return (words, words.Count == 0 ? 0 : words.Max(w => w.Length));
    }
}
