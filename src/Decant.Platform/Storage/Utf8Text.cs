using System.Buffers;
using System.Text;

namespace Platform.Storage;

/// <summary>Texts held as UTF-8 bytes, compared and stored without making strings.</summary>
internal static class Utf8Text
{
    /// <summary>Whether <paramref name="text"/> is the text of <paramref name="utf8"/>.</summary>
    public static bool Equals(string text, ReadOnlySpan<byte> utf8)
    {
        // Texts of the game's records are ASCII: one byte per character, compared directly.
        if (text.Length == utf8.Length)
        {
            var i = 0;
            while (i < text.Length && text[i] < 0x80 && text[i] == utf8[i]) i++;
            if (i == text.Length) return true;
            if (text[i] < 0x80 && utf8[i] < 0x80) return false;
        }
        if (Encoding.UTF8.GetByteCount(text) != utf8.Length) return false;
        var buffer = ArrayPool<byte>.Shared.Rent(utf8.Length);
        try
        {
            var written = Encoding.UTF8.GetBytes(text.AsSpan(), buffer);
            return buffer.AsSpan(0, written).SequenceEqual(utf8);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }
}
