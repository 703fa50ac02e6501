/*
 * Turns the bytes of a font's character map into the set of code points that have a glyph.
 * Coverage ranks the subtables the map lists and hands the best one, sliced so that offsets count
 * from its own start, to Format4 or Format12. Both leave out characters that map to glyph 0, the
 * missing glyph. Reads go through U16 and U32, which are big-endian and throw InvalidDataException
 * past the end.
 */
using System.Buffers.Binary;

namespace Platform.Text;

/// <summary>Reads a font's character map table (formats 4 and 12, Unicode encodings) into the set of characters with a glyph.</summary>
public static class CharacterMap
{
    public static HashSet<int> Coverage(ReadOnlySpan<byte> cmap)
    {
        var tables = U16(cmap, 2);
        var best = -1;
        var bestRank = 0;
        for (var i = 0; i < tables; i++)
        {
            var record = 4 + 8 * i;
            var platform = U16(cmap, record);
            var encoding = U16(cmap, record + 2);
            var offset = (int)U32(cmap, record + 4);
            if (offset + 2 > cmap.Length) continue;
            var format = U16(cmap, offset);
            // Full-repertoire tables first, then the basic plane.
            var rank = (platform, encoding, format) switch
            {
                (3, 10, 12) or (0, 4, 12) or (0, 6, 12) => 3,
                (3, 1, 4) or (0, 3, 4) => 2,
                (0, _, 4) => 1,
                _ => 0,
            };
            // Strictly greater, so the first of equally ranked subtables wins and rank 0 is never
            // chosen.
            if (rank > bestRank)
            {
                bestRank = rank;
                best = offset;
            }
        }
        if (best < 0) throw new InvalidDataException("The font has no Unicode character map the game can read.");
        return U16(cmap, best) == 12 ? Format12(cmap[best..]) : Format4(cmap[best..]);
    }

    private static HashSet<int> Format4(ReadOnlySpan<byte> t)
    {
        var result = new HashSet<int>();
        var segments = U16(t, 6) / 2;
        var ends = 14;
        // The extra 2 skips a padding word after the end codes: with 2 segments, ends start at 14,
        // starts at 20, deltas at 24 and range offsets at 28.
        var starts = ends + 2 * segments + 2;
        var deltas = starts + 2 * segments;
        var rangeOffsets = deltas + 2 * segments;
        for (var s = 0; s < segments; s++)
        {
            int end = U16(t, ends + 2 * s), start = U16(t, starts + 2 * s);
            var delta = (short)U16(t, deltas + 2 * s);
            var rangeOffsetAt = rangeOffsets + 2 * s;
            int rangeOffset = U16(t, rangeOffsetAt);
            // 0xFFFF only closes the segment list and is no character.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    // The sum wraps at 16 bits: character 0x41 with delta -29 gives glyph 36.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // The range offset counts from its own position in the table: 4 stored at 28
                    // puts the glyph of start + 1 at 34.
                    var at = rangeOffsetAt + rangeOffset + 2 * (c - start);
                    if (at + 2 > t.Length) break;
                    glyph = U16(t, at);
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) result.Add(c);
            }
        }
        return result;
    }

    private static HashSet<int> Format12(ReadOnlySpan<byte> t)
    {
        var result = new HashSet<int>();
        var groups = U32(t, 12);
        for (var g = 0L; g < groups; g++)
        {
            var at = 16 + (int)(12 * g);
            if (at + 12 > t.Length) break;
            var start = U32(t, at);
            // The cap at the last Unicode code point bounds the loop, whatever end the group
            // claims.
            var end = Math.Min(U32(t, at + 4), 0x10FFFF);
            var glyph = U32(t, at + 8);
            for (var c = start; c <= end; c++)
                if (glyph + (c - start) != 0) result.Add((int)c);
        }
        return result;
    }

    private static ushort U16(ReadOnlySpan<byte> b, int at) =>
        at + 2 <= b.Length ? BinaryPrimitives.ReadUInt16BigEndian(b[at..]) : throw new InvalidDataException("The character map is cut short.");

    private static uint U32(ReadOnlySpan<byte> b, int at) =>
        at + 4 <= b.Length ? BinaryPrimitives.ReadUInt32BigEndian(b[at..]) : throw new InvalidDataException("The character map is cut short.");
}
