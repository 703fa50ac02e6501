namespace SoundSynth;

/// <summary>
/// The instruments every clip is made of, each adding into a buffer of mono samples: struck glass and
/// metal (a few decaying modes), a plucked string (Karplus-Strong), filtered noise and pitch chirps.
/// </summary>
public static class Voices
{
    public const int SampleRate = 32000;

    public static int Frames(float seconds) => Math.Max(1, (int)MathF.Round(seconds * SampleRate));

    /// <summary>A struck object: every partial starts together after a short attack and dies on its own.</summary>
    public static void Strike(float[] buffer, float at, float hz, float level, ReadOnlySpan<Partial> partials,
        float attack = 0.002f)
    {
        var start = Frames(at);
        for (var p = 0; p < partials.Length; p++)
        {
            var partial = partials[p];
            var step = 2 * Math.PI * hz * partial.Ratio / SampleRate;
            if (hz * partial.Ratio >= SampleRate / 2f) continue; // above what the rate can hold
            for (var i = start; i < buffer.Length; i++)
            {
                var t = (i - start) / (float)SampleRate;
                var envelope = MathF.Min(1f, t / attack) * MathF.Exp(-partial.Decay * t);
                if (envelope < 1e-5f && t > attack) break;
                buffer[i] += (float)Math.Sin(step * (i - start)) * level * partial.Level * envelope;
            }
        }
    }

    /// <summary>A plucked string: a burst of softened noise circulating in a delay line that loses its highs.</summary>
    public static void Pluck(float[] buffer, float at, float hz, float level, float seconds, float brightness, uint seed)
    {
        var noise = new Noise(seed);
        var period = Math.Max(2, (int)MathF.Round(SampleRate / hz));
        var line = new float[period];
        var smooth = 0f;
        for (var i = 0; i < period; i++)
        {
            // A one-pole low-pass on the excitation: a darker pluck sounds softer.
            smooth += brightness * (noise.Next() - smooth);
            line[i] = smooth;
        }
        var start = Frames(at);
        var end = Math.Min(buffer.Length, start + Frames(seconds));
        var loss = MathF.Pow(0.001f, 1f / (seconds * hz)); // about -60 dB by the end
        for (int i = start, k = 0; i < end; i++, k++)
        {
            var index = k % period;
            var next = line[(index + 1) % period];
            var value = line[index];
            line[index] = loss * 0.5f * (value + next);
            var t = (i - start) / (float)SampleRate;
            buffer[i] += value * level * MathF.Min(1f, t / 0.0015f);
        }
    }

    /// <summary>Noise through a band-pass whose centre glides from one frequency to another, with an attack and decay.</summary>
    public static void Hiss(float[] buffer, float at, float seconds, float fromHz, float toHz, float q, float level,
        float attack, float decay, uint seed)
    {
        var noise = new Noise(seed);
        var filter = new BandPass();
        var start = Frames(at);
        var frames = Frames(seconds);
        for (var k = 0; k < frames && start + k < buffer.Length; k++)
        {
            var u = k / (float)frames;
            var t = k / (float)SampleRate;
            var hz = fromHz * MathF.Pow(toHz / fromHz, u);
            var envelope = MathF.Min(1f, t / attack) * MathF.Exp(-decay * t);
            buffer[start + k] += filter.Process(noise.Next(), hz, q) * level * envelope;
        }
    }

    /// <summary>A sine whose pitch glides exponentially (a bubble rises, a pop drops), shaped by a sine-bell envelope.</summary>
    public static void Chirp(float[] buffer, float at, float seconds, float fromHz, float toHz, float level)
    {
        var start = Frames(at);
        var frames = Frames(seconds);
        var phase = 0.0;
        for (var k = 0; k < frames && start + k < buffer.Length; k++)
        {
            var u = k / (float)frames;
            var hz = fromHz * MathF.Pow(toHz / fromHz, u);
            phase += 2 * Math.PI * hz / SampleRate;
            var envelope = MathF.Sin(MathF.PI * u);
            buffer[start + k] += (float)Math.Sin(phase) * level * envelope * envelope;
        }
    }
}
