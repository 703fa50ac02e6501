/*
 * Tests reading and writing of WAV data and the timing of AudioPlayer without any sound hardware.
 * Wav builds small files byte by byte, with arguments that can make single header fields wrong,
 * and Sine makes clips of a chosen length. Playback runs on SilentAudioDevice, whose time passes
 * only through Update, so the tests step it in frames of a sixtieth of a second.
 */
using System.Buffers.Binary;
using Platform.Audio;
using Platform.Headless;

namespace Decant.Platform.Tests.Audio;

public class AudioTests
{
    /// <summary>
    /// The defaults give a valid mono file of 8 data bytes, which is four 16-bit samples.
    /// claimedData writes a data length that differs from the bytes that follow.
    /// </summary>
    private static byte[] Wav(ushort format = 1, ushort channels = 1, uint rate = 22050, ushort bits = 16, int dataBytes = 8,
        int? claimedData = null, bool extraChunk = false)
    {
        var list = new List<byte>();
        void Add(ReadOnlySpan<byte> b) => list.AddRange(b.ToArray());
        void U32(uint v) { var b = new byte[4]; BinaryPrimitives.WriteUInt32LittleEndian(b, v); Add(b); }
        void U16(ushort v) { var b = new byte[2]; BinaryPrimitives.WriteUInt16LittleEndian(b, v); Add(b); }
        // The RIFF size is left at zero, so these tests also require the reader to accept a file
        // whose overall size is not filled in.
        Add("RIFF"u8); U32(0); Add("WAVE"u8);
        // RIFF chunks start at even offsets, so a chunk of 3 bytes is followed by one padding byte
        // that its length does not count. A reader that skips only 3 bytes would miss the next
        // chunk.
        if (extraChunk) { Add("LIST"u8); U32(3); Add("abc"u8); list.Add(0); }
        Add("fmt "u8); U32(16); U16(format); U16(channels); U32(rate); U32(rate * channels * 2); U16((ushort)(channels * 2)); U16(bits);
        Add("data"u8); U32((uint)(claimedData ?? dataBytes));
        // Sample i is i * 1000 - 1500, so four samples give -1500, -500, 500 and 1500.
        for (var i = 0; i < dataBytes / 2; i++) U16((ushort)(short)(i * 1000 - 1500));
        return list.ToArray();
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void A_pcm_file_is_read_with_its_rate_channels_and_samples(int channels, bool extraChunk)
    {
        var clip = WavReader.Read(Wav(channels: (ushort)channels, extraChunk: extraChunk), "pop");

        Assert.Equal("pop", clip.Name);
        Assert.Equal(22050, clip.SampleRate);
        Assert.Equal(channels, clip.Channels);
        Assert.Equal(new short[] { -1500, -500, 500, 1500 }, clip.Samples);
        // Length counts frames, not samples: the same four samples last 4 / 22050 s in mono but 2
        // / 22050 s in stereo.
        Assert.Equal(4f / channels / 22050, clip.Length, 6);
    }

    [Theory]
    [InlineData("header")]
    [InlineData("format")]
    [InlineData("bits")]
    [InlineData("channels")]
    [InlineData("truncated")]
    [InlineData("odd frames")]
    [InlineData("no data")]
    public void A_malformed_file_gives_a_clear_error(string fault)
    {
        // Each case breaks one thing. Six channels with 12 bytes make one whole frame, so only the
        // channel count is wrong; 6 bytes in stereo make one and a half frames. The last case
        // keeps 36 bytes, the 12 of the RIFF header and the 24 of the format chunk, so the data
        // chunk is absent.
        var bytes = fault switch
        {
            "header" => "RIFX....WAVEfmt "u8.ToArray(),
            "format" => Wav(format: 3),
            "bits" => Wav(bits: 8),
            "channels" => Wav(channels: 6, dataBytes: 12),
            "truncated" => Wav(claimedData: 4000),
            "odd frames" => Wav(channels: 2, dataBytes: 6),
            _ => Wav()[..36],
        };

        var e = Assert.Throws<WavFormatException>(() => WavReader.Read(bytes, "broken"));

        Assert.Contains("broken", e.Message);
    }

    /// <summary>A sine of <paramref name="seconds"/> at 440 Hz, at the rate of the game's clips.</summary>
    private static AudioClip Sine(string name, float seconds)
    {
        const int rate = 22050;
        // The cast drops a partial sample: 0.75 s gives 16537 samples rather than 16537.5, which
        // is why the length is compared to three decimals only.
        var samples = new short[(int)(rate * seconds)];
        for (var i = 0; i < samples.Length; i++) samples[i] = (short)(MathF.Sin(i * 2f * MathF.PI * 440f / rate) * 12000f);
        return new AudioClip(name, rate, 1, samples);
    }

    [Fact]
    public void A_written_clip_reads_back_sample_for_sample_with_its_rate_and_length()
    {
        var clip = Sine("win", 0.75f);
        var again = WavReader.Read(WavReader.Write(clip), "win");

        Assert.Equal(clip.Samples, again.Samples);
        Assert.Equal((clip.SampleRate, clip.Channels), (again.SampleRate, again.Channels));
        Assert.Equal(0.75f, again.Length, 3);
    }

    [Fact]
    public void A_player_plays_silently_for_the_clip_length_scaled_by_pitch_and_loops_until_stopped()
    {
        var device = new SilentAudioDevice();
        using var player = new AudioPlayer(device) { Clip = Sine("beep", 0.5f), Pitch = 2f };

        player.Play();
        Assert.True(player.IsPlaying);
        // Half a second at double pitch lasts 0.25 s, or 15 frames. Checking after 14 and after 16
        // frames keeps rounding at the exact end from deciding the result.
        for (var i = 0; i < 14; i++) device.Update(1 / 60f);
        Assert.True(player.IsPlaying);
        for (var i = 0; i < 2; i++) device.Update(1 / 60f);
        Assert.False(player.IsPlaying); // 0.5 s at double speed: done after a quarter second

        player.Loop = true;
        player.Play();
        for (var i = 0; i < 120; i++) device.Update(1 / 60f);
        Assert.True(player.IsPlaying);
        player.Stop();
        Assert.False(player.IsPlaying);
        // The looped run covers 2 s, or eight passes of the clip, yet adds one entry: the device
        // records calls to Play, not passes.
        Assert.Equal(["beep", "beep"], device.Played);
    }

    [Fact]
    public void A_player_without_a_clip_does_nothing_and_clamps_its_settings()
    {
        var device = new SilentAudioDevice();
        // Volume is cut to its upper limit of 1, while a pitch that is not a number falls back to
        // 1.
        using var player = new AudioPlayer(device) { Volume = 3f, Pitch = float.NaN };

        player.Play();

        Assert.False(player.IsPlaying);
        Assert.Empty(device.Played);
        Assert.Equal(1f, player.Volume);
        Assert.Equal(1f, player.Pitch);
    }
}
