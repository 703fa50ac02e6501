using Platform.Audio;

namespace SoundSynth;

/// <summary>
/// Turns raw samples into a finished clip: DC removed, brought to one short-term loudness so no clip
/// stands out from the others, kept under a peak ceiling, and faded at both ends so it starts and stops
/// without a click.
/// </summary>
public static class Mastering
{
    /// <summary>The loudest 30 ms of every clip is brought to this RMS level (about -16 dBFS).</summary>
    public const float TargetLoudness = 0.16f;

    /// <summary>No sample goes above this (about -4 dBFS), whatever the loudness asks for.</summary>
    public const float PeakCeiling = 0.63f;

    public const float FadeInSeconds = 0.001f;
    public const float FadeOutSeconds = 0.008f;
    public const float LoopFadeSeconds = 0.02f;

    public static AudioClip Render(ClipRecipe recipe)
    {
        var buffer = new float[Voices.Frames(recipe.Seconds)];
        recipe.Build(buffer);
        RemoveDc(buffer);
        Fade(buffer, recipe.Loop ? LoopFadeSeconds : FadeInSeconds, recipe.Loop ? LoopFadeSeconds : FadeOutSeconds);
        var loudness = Loudness(buffer);
        var peak = Peak(buffer);
        var gain = loudness > 0 ? MathF.Min(TargetLoudness / loudness, PeakCeiling / peak) : 0f;
        var samples = new short[buffer.Length];
        for (var i = 0; i < buffer.Length; i++)
            samples[i] = (short)Math.Clamp((int)MathF.Round(buffer[i] * gain * short.MaxValue), short.MinValue, short.MaxValue);
        return new AudioClip(recipe.Name, Voices.SampleRate, 1, samples);
    }

    /// <summary>The highest RMS over any 30 ms window (stepped by 5 ms): what the ear takes for a short sound's loudness.</summary>
    public static float Loudness(ReadOnlySpan<float> samples, int sampleRate = Voices.SampleRate)
    {
        var window = Math.Min(samples.Length, (int)(0.03f * sampleRate));
        var step = Math.Max(1, (int)(0.005f * sampleRate));
        var loudest = 0.0;
        for (var start = 0; start + window <= samples.Length; start += step)
        {
            var sum = 0.0;
            for (var i = start; i < start + window; i++) sum += samples[i] * (double)samples[i];
            loudest = Math.Max(loudest, sum / window);
        }
        return (float)Math.Sqrt(loudest);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    private static void RemoveDc(float[] buffer)
    {
        // A one-pole high-pass near 20 Hz: noise layers can drift off zero, and a drift ends in a thump.
        const float r = 0.996f;
        float previousIn = 0, previousOut = 0;
        for (var i = 0; i < buffer.Length; i++)
        {
            var output = buffer[i] - previousIn + r * previousOut;
            previousIn = buffer[i];
            previousOut = output;
            buffer[i] = output;
        }
    }

    /// <summary>Raised-cosine fades: the first and last samples are exactly zero.</summary>
    private static void Fade(float[] buffer, float inSeconds, float outSeconds)
    {
        var fadeIn = Math.Min(buffer.Length / 2, Voices.Frames(inSeconds));
        var fadeOut = Math.Min(buffer.Length / 2, Voices.Frames(outSeconds));
        for (var i = 0; i < fadeIn; i++)
            buffer[i] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / fadeIn);
        for (var i = 0; i < fadeOut; i++)
            buffer[buffer.Length - 1 - i] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / fadeOut);
    }
}
