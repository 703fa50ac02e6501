/*
 * Holds decoded samples with their format and numbers each instance from an atomic counter,
 * starting at 1.
 */
namespace Platform.Audio;

/// <summary>Decoded sound: interleaved signed 16-bit samples.</summary>
public sealed class AudioClip
{
    private static int _nextId;

    public AudioClip(string name, int sampleRate, int channels, short[] samples)
    {
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        Samples = samples;
        Id = Interlocked.Increment(ref _nextId);
    }

    public int Id { get; }
    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }
    public short[] Samples { get; }
    /// <summary>
    /// In seconds: 88200 samples over 2 channels at 44100 Hz give 1.
    /// </summary>
    public float Length => Channels == 0 || SampleRate == 0 ? 0 : Samples.Length / (float)(Channels * SampleRate);
}
