/*
 * Turns WAV bytes into an AudioClip and back. The path overload checks the file and passes its
 * bytes to the span overload, which walks the chunks until it meets sample data. ReadFormat must
 * have accepted a format chunk by then, because Samples needs its channel count. Content that
 * breaks a rule ends in a WavFormatException naming the sound. Write works alone and lays out a
 * fixed 44-byte header before the samples.
 */
using System.Buffers.Binary;

namespace Platform.Audio;

/// <summary>Reads RIFF WAVE files with 16-bit PCM samples, mono or stereo.</summary>
public static class WavReader
{
    /// <summary>Files beyond this size are refused: the game's sounds are short.</summary>
    public const int MaxBytes = 64 * 1024 * 1024;

    public static AudioClip Read(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        var info = new FileInfo(path);
        if (!info.Exists) throw new FileNotFoundException($"The sound file is missing: {path}", path);
        // The length is tested before ReadAllBytes, so an oversized file is not loaded into
        // memory.
        if (info.Length > MaxBytes) throw new WavFormatException(name, $"the file is larger than {MaxBytes} bytes.");
        return Read(File.ReadAllBytes(path), name);
    }

    public static AudioClip Read(ReadOnlySpan<byte> bytes, string name)
    {
        // The length test comes first because the slices after it need 12 bytes; the size field in
        // bytes 4 to 7 is not read.
        if (bytes.Length < 12 || !bytes[..4].SequenceEqual("RIFF"u8) || !bytes.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new WavFormatException(name, "it does not start with a RIFF WAVE header.");

        int channels = 0, rate = 0, bits = 0;
        var haveFormat = false;
        var offset = 12;
        // Stops when fewer than 8 bytes, too few for a chunk header, remain. A 5-byte chunk with
        // its body at 20 puts the next header at 26.
        while (offset + 8 <= bytes.Length)
        {
            var id = bytes.Slice(offset, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(bytes.Slice(offset + 4, 4));
            var body = offset + 8;
            // Compared unsigned and before the cast: in a 100-byte file the first chunk's body
            // starts at 20, so a size up to 80 passes, and the cast to int below cannot go
            // negative.
            if (size > (uint)(bytes.Length - body))
                throw new WavFormatException(name, $"the chunk '{Ascii(id)}' claims {size} bytes but only {bytes.Length - body} follow.");
            var chunk = bytes.Slice(body, (int)size);
            if (id.SequenceEqual("fmt "u8))
            {
                ReadFormat(chunk, name, out channels, out rate, out bits);
                haveFormat = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                // Samples divides by a frame size made from channels, which is still 0 until a
                // format chunk was read.
                if (!haveFormat) throw new WavFormatException(name, "the sample data comes before the format.");
                return new AudioClip(name, rate, channels, Samples(chunk, channels, name));
            }
            // Chunks are padded to an even length.
            offset = body + (int)size + (int)(size & 1);
        }
        // Sample data without a format already threw inside the loop, so the second message means
        // neither chunk was found.
        throw new WavFormatException(name, haveFormat ? "there is no sample data." : "there is no format chunk.");
    }

    private static void ReadFormat(ReadOnlySpan<byte> chunk, string name, out int channels, out int rate, out int bits)
    {
        if (chunk.Length < 16) throw new WavFormatException(name, "the format chunk is too short.");
        var format = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
        channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
        var sampleRate = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
        bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
        const ushort pcm = 1, extensible = 0xFFFE;
        // Reading at offset 24 needs 26 bytes; a shorter extensible chunk keeps 0xFFFE and is
        // refused below as encoding 65534.
        if (format == extensible && chunk.Length >= 26)
            format = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]); // the sub-format's first two bytes
        if (format != pcm) throw new WavFormatException(name, $"the encoding {format} is not PCM.");
        if (bits != 16) throw new WavFormatException(name, $"it has {bits}-bit samples; only 16-bit samples are played.");
        if (channels is not (1 or 2)) throw new WavFormatException(name, $"it has {channels} channels; only mono and stereo are played.");
        // Checked while still unsigned, so the cast below fits.
        if (sampleRate is < 1000 or > 384000) throw new WavFormatException(name, $"the sample rate {sampleRate} is out of range.");
        rate = (int)sampleRate;
    }

    private static short[] Samples(ReadOnlySpan<byte> data, int channels, string name)
    {
        var frameBytes = 2 * channels;
        // Six bytes are three mono samples but one and a half stereo frames, so stereo refuses
        // them; an empty chunk passes and gives no samples.
        if (data.Length % frameBytes != 0)
            throw new WavFormatException(name, $"the sample data ({data.Length} bytes) does not hold whole {channels}-channel frames.");
        var samples = new short[data.Length / 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(2 * i)..]);
        return samples;
    }

    /// <summary>
    /// Makes a chunk id printable for an error message, with '?' for bytes outside printable ASCII.
    /// </summary>
    private static string Ascii(ReadOnlySpan<byte> id)
    {
        Span<char> chars = stackalloc char[4];
        for (var i = 0; i < 4; i++) chars[i] = id[i] is >= 32 and < 127 ? (char)id[i] : '?';
        return new string(chars);
    }

    /// <summary>Writes a clip as a 16-bit PCM WAV (for exporting synthesised sounds).</summary>
    public static byte[] Write(AudioClip clip)
    {
        var dataBytes = clip.Samples.Length * 2;
        // The 44 bytes are 12 of RIFF header, 24 of format chunk and 8 of data header. The RIFF
        // size leaves out the first 8, so 400 data bytes give a 444-byte file and a size of 436.
        var bytes = new byte[44 + dataBytes];
        var s = bytes.AsSpan();
        "RIFF"u8.CopyTo(s);
        BinaryPrimitives.WriteUInt32LittleEndian(s[4..], (uint)(36 + dataBytes));
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteUInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(s[22..], (ushort)clip.Channels);
        BinaryPrimitives.WriteUInt32LittleEndian(s[24..], (uint)clip.SampleRate);
        BinaryPrimitives.WriteUInt32LittleEndian(s[28..], (uint)(clip.SampleRate * clip.Channels * 2));
        BinaryPrimitives.WriteUInt16LittleEndian(s[32..], (ushort)(clip.Channels * 2));
        BinaryPrimitives.WriteUInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(s[40..], (uint)dataBytes);
        for (var i = 0; i < clip.Samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(s[(44 + 2 * i)..], clip.Samples[i]);
        return bytes;
    }
}
