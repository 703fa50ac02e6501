/*
 * Gives a code point its directional class for the line shaper. Of tries exact characters first,
 * then the Unicode general category, then right-to-left block ranges, and last the category again,
 * so the earlier test wins wherever two overlap.
 */
using System.Globalization;

namespace Platform.Text.Shaping;

/// <summary>
/// The bidirectional character types the game's texts use (no explicit embeddings or isolates: the texts
/// carry none). Classified from the Unicode blocks and general categories.
/// </summary>
public enum BidiClass : byte
{
    L, R, AL, EN, ES, ET, AN, CS, NSM, BN, B, S, WS, ON,
}

public static class BidiClasses
{
    public static BidiClass Of(int c)
    {
        // Exact cases come first because later tests would class them otherwise: 0xA0 is a space
        // separator by category, and 0x060C and 0x0660 lie inside an AL range below.
        switch (c)
        {
            case >= '0' and <= '9': return BidiClass.EN;
            case '+' or '-' or 0x2212: return BidiClass.ES;
            case '#' or '$' or '%' or 0xB0 or 0xB1 or 0x2030 or 0x2031: return BidiClass.ET;
            case ',' or '.' or '/' or ':' or 0xA0 or 0x060C or 0x202F: return BidiClass.CS;
            case '\n' or '\r' or 0x2029: return BidiClass.B;
            case '\t': return BidiClass.S;
            case >= 0x0660 and <= 0x0669 or 0x066B or 0x066C: return BidiClass.AN;
            case >= 0x06F0 and <= 0x06F9: return BidiClass.EN;
        }
        var category = CharUnicodeInfo.GetUnicodeCategory(c);
        // Marks and format characters leave before the block ranges: 0x064B gives NSM and 0xFEFF
        // gives BN, though both lie in AL ranges.
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark) return BidiClass.NSM;
        if (category == UnicodeCategory.Format) return BidiClass.BN;
        if (category == UnicodeCategory.SpaceSeparator) return BidiClass.WS;
        if (category == UnicodeCategory.CurrencySymbol) return BidiClass.ET;
        if (c is >= 0x0590 and <= 0x05FF or >= 0x07C0 and <= 0x085F or >= 0xFB1D and <= 0xFB4F) return BidiClass.R;
        if (c is >= 0x0600 and <= 0x07BF or >= 0x0860 and <= 0x08FF or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF)
            return BidiClass.AL;
        // Half of a surrogate pair, which DirectionOf passes when it walks a string by char, ends
        // here as ON.
        return category switch
        {
            UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
                or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.DecimalDigitNumber or UnicodeCategory.LetterNumber => BidiClass.L,
            _ => BidiClass.ON,
        };
    }
}
