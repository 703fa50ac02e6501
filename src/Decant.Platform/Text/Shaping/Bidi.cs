namespace Platform.Text.Shaping;

/// <summary>
/// The Unicode bidirectional algorithm for one paragraph without explicit embeddings: weak types (W1–W7),
/// neutrals (N1–N2), implicit levels (I1–I2), trailing whitespace (L1) and the visual order of levels (L2).
/// </summary>
public static class Bidi
{
    /// <summary>
    /// The embedding level of each codepoint of <paramref name="codepoints"/>; odd levels run right to left.
    /// <paramref name="rtl"/> is the paragraph's direction, or null to take it from its first strong letter.
    /// </summary>
    public static byte[] Levels(ReadOnlySpan<int> codepoints, bool? rtl)
    {
        var n = codepoints.Length;
        var types = new BidiClass[n];
        for (var i = 0; i < n; i++) types[i] = BidiClasses.Of(codepoints[i]);
        var paragraph = (byte)((rtl ?? FirstStrongIsRtl(types)) ? 1 : 0);
        var original = (BidiClass[])types.Clone();
        var e = paragraph % 2 == 1 ? BidiClass.R : BidiClass.L;

        // W1: a mark takes the type of what it sits on.
        for (var i = 0; i < n; i++)
            if (types[i] == BidiClass.NSM) types[i] = i == 0 ? e : types[i - 1] is BidiClass.B or BidiClass.S or BidiClass.WS ? BidiClass.ON : types[i - 1];
        // W2, W3: European digits after Arabic letters are Arabic digits; Arabic letters are right-to-left.
        var lastStrong = e;
        for (var i = 0; i < n; i++)
        {
            if (types[i] is BidiClass.L or BidiClass.R or BidiClass.AL) lastStrong = types[i];
            else if (types[i] == BidiClass.EN && lastStrong == BidiClass.AL) types[i] = BidiClass.AN;
        }
        for (var i = 0; i < n; i++)
            if (types[i] == BidiClass.AL) types[i] = BidiClass.R;
        // W4: one separator between two numbers of a kind joins them.
        for (var i = 1; i + 1 < n; i++)
        {
            if (types[i] == BidiClass.ES && types[i - 1] == BidiClass.EN && types[i + 1] == BidiClass.EN) types[i] = BidiClass.EN;
            else if (types[i] == BidiClass.CS && types[i - 1] == types[i + 1] && types[i - 1] is BidiClass.EN or BidiClass.AN)
                types[i] = types[i - 1];
        }
        // W5: terminators (%, currency) next to European digits are digits.
        for (var i = 0; i < n; i++)
        {
            if (types[i] != BidiClass.ET) continue;
            var end = i;
            while (end < n && types[end] == BidiClass.ET) end++;
            var touches = (i > 0 && types[i - 1] == BidiClass.EN) || (end < n && types[end] == BidiClass.EN);
            if (touches)
                for (var j = i; j < end; j++) types[j] = BidiClass.EN;
            i = end - 1;
        }
        // W6: the other separators and terminators are neutral.
        for (var i = 0; i < n; i++)
            if (types[i] is BidiClass.ES or BidiClass.ET or BidiClass.CS or BidiClass.BN) types[i] = BidiClass.ON;
        // W7: European digits in left-to-right text are left-to-right.
        lastStrong = e;
        for (var i = 0; i < n; i++)
        {
            if (types[i] is BidiClass.L or BidiClass.R) lastStrong = types[i];
            else if (types[i] == BidiClass.EN && lastStrong == BidiClass.L) types[i] = BidiClass.L;
        }
        // N1, N2: neutrals between two of one direction take it (digits count as right-to-left); others the paragraph's.
        for (var i = 0; i < n; i++)
        {
            if (!IsNeutral(types[i])) continue;
            var end = i;
            while (end < n && IsNeutral(types[end])) end++;
            var before = i == 0 ? e : Direction(types[i - 1]);
            var after = end == n ? e : Direction(types[end]);
            var resolved = before == after ? before : e;
            for (var j = i; j < end; j++) types[j] = resolved;
            i = end - 1;
        }
        // I1, I2.
        var levels = new byte[n];
        for (var i = 0; i < n; i++)
        {
            var t = types[i];
            levels[i] = paragraph % 2 == 0
                ? (byte)(t == BidiClass.R ? paragraph + 1 : t is BidiClass.AN or BidiClass.EN ? paragraph + 2 : paragraph)
                : (byte)(t is BidiClass.L or BidiClass.EN or BidiClass.AN ? paragraph + 1 : paragraph);
        }
        // L1: separators and the whitespace before them and at the end of the line go back to the paragraph level.
        var trailing = true;
        for (var i = n - 1; i >= 0; i--)
        {
            var t = original[i];
            if (t is BidiClass.S or BidiClass.B)
            {
                levels[i] = paragraph;
                trailing = true;
            }
            else if (trailing && t is BidiClass.WS or BidiClass.BN)
            {
                levels[i] = paragraph;
            }
            else
            {
                trailing = false;
            }
        }
        return levels;
    }

    /// <summary>True when the first letter with a direction runs right to left (P2, P3).</summary>
    public static bool FirstStrongIsRtl(ReadOnlySpan<int> codepoints)
    {
        foreach (var c in codepoints)
        {
            var t = BidiClasses.Of(c);
            if (t == BidiClass.L) return false;
            if (t is BidiClass.R or BidiClass.AL) return true;
        }
        return false;
    }

    private static bool FirstStrongIsRtl(BidiClass[] types)
    {
        foreach (var t in types)
        {
            if (t == BidiClass.L) return false;
            if (t is BidiClass.R or BidiClass.AL) return true;
        }
        return false;
    }

    /// <summary>
    /// L2: the visual order of items with <paramref name="levels"/> (left to right): from the highest level down to
    /// the lowest odd one, every run at that level or above is reversed.
    /// </summary>
    public static int[] VisualOrder(ReadOnlySpan<byte> levels)
    {
        var order = new int[levels.Length];
        for (var i = 0; i < order.Length; i++) order[i] = i;
        if (levels.Length == 0) return order;
        byte highest = 0, lowestOdd = byte.MaxValue;
        foreach (var level in levels)
        {
            highest = Math.Max(highest, level);
            if (level % 2 == 1) lowestOdd = Math.Min(lowestOdd, level);
        }
        for (var level = highest; level >= lowestOdd && level > 0; level--)
        {
            for (var i = 0; i < order.Length; i++)
            {
                if (levels[order[i]] < level) continue;
                var end = i;
                while (end < order.Length && levels[order[end]] >= level) end++;
                Array.Reverse(order, i, end - i);
                i = end;
            }
        }
        return order;
    }

    private static bool IsNeutral(BidiClass t) => t is BidiClass.B or BidiClass.S or BidiClass.WS or BidiClass.ON;

    private static BidiClass Direction(BidiClass t) => t is BidiClass.R or BidiClass.EN or BidiClass.AN ? BidiClass.R : t == BidiClass.L ? BidiClass.L : t;
}
