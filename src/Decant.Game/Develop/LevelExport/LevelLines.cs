using Game.Core.Field.Tiles;
using Game.Core.Levels;

namespace Develop.LevelExport;

/// <summary>
/// Writes dealt levels as lines of JSON, the serialized form of <see cref="Field"/>, straight from the
/// levels into one reused buffer: no record or serializer is made per level, and memory stays the same
/// however many levels are written.
/// </summary>
public sealed class LevelLines
{
    private const int BufferSize = 64 * 1024;

    // A line of the largest table (18 tubes of 7) is about 300 bytes; a flush leaves room for several.
    private const int Headroom = 4 * 1024;

    private static ReadOnlySpan<byte> SizeMember => "{\"Size\":"u8;
    private static ReadOnlySpan<byte> BarrelsMember => ",\"Barrels\":"u8;
    private static ReadOnlySpan<byte> TubesMember => ",\"t\":["u8;
    private static ReadOnlySpan<byte> TubeStart => "{\"a\":["u8;
    private static ReadOnlySpan<byte> TubeEnd => "]}"u8;
    private static ReadOnlySpan<byte> LineEnd => "]}\n"u8;

    private readonly Stream _stream;
    private readonly byte[] _buffer = new byte[BufferSize];
    private int _used;

    private LevelLines(Stream stream) => _stream = stream;

    /// <summary>Writes levels 0 to <paramref name="count"/> − 1 of <paramref name="provider"/> to <paramref name="stream"/>, one line each.</summary>
    public static void Write(Stream stream, ILevelProvider provider, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var lines = new LevelLines(stream);
        for (var n = 0; n < count; n++)
            lines.Append(provider.Get(n));
        lines.Flush();
    }

    /// <summary>
    /// One level, dealt as the table deals it: tube b gets pieces b × size onwards, bottom first; the tubes
    /// past the pieces are empty.
    /// </summary>
    private void Append(Level level)
    {
        if (_used > BufferSize - Headroom) Flush();
        var pieces = level.Collection;
        Put(SizeMember);
        Put(level.BarrelSize);
        Put(BarrelsMember);
        Put(level.BarrelsTotal);
        Put(TubesMember);
        for (var b = 0; b < level.BarrelsTotal; b++)
        {
            if (b > 0) Put(',');
            Put(TubeStart);
            var start = Math.Min(b * level.BarrelSize, pieces.Count);
            var end = Math.Min(start + level.BarrelSize, pieces.Count);
            for (var k = start; k < end; k++)
            {
                if (k > start) Put(',');
                Put((int)ColourByte(pieces[k]));
            }
            Put(TubeEnd);
            // A huge hand-made table must not overrun the buffer in the middle of its line.
            if (_used > BufferSize - Headroom) Flush();
        }
        Put(LineEnd);
    }

    /// <summary>The line format holds a colour in one byte; a larger colour must fail rather than wrap to another colour.</summary>
    internal static byte ColourByte(TileId id) => checked((byte)(int)id);

    private void Put(ReadOnlySpan<byte> text)
    {
        text.CopyTo(_buffer.AsSpan(_used));
        _used += text.Length;
    }

    private void Put(char character) => _buffer[_used++] = (byte)character;

    private void Put(int number)
    {
        number.TryFormat(_buffer.AsSpan(_used), out var written, default, System.Globalization.CultureInfo.InvariantCulture);
        _used += written;
    }

    private void Flush()
    {
        _stream.Write(_buffer, 0, _used);
        _used = 0;
    }
}
