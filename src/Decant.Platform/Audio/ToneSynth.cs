namespace Platform.Audio;

/// <summary>
/// Short sounds made in code: tones with a soft attack and an exponential decay, pitch glides and
/// chords. Mono, 44.1 kHz. Deterministic: the same call gives the same samples.
/// </summary>
public static class ToneSynth
{
    public const int SampleRate = 44100;

    /// <summary>A tone gliding from <paramref name="startHz"/> to <paramref name="endHz"/> over its length.</summary>
    public static AudioClip Tone(string name, float startHz, float endHz, float seconds, float volume = 0.6f,
        Waveform wave = Waveform.Sine, float attack = 0.005f, float decay = 8f)
    {
        var buffer = new float[Frames(seconds)];
        AddTone(buffer, 0, startHz, endHz, volume, wave, attack, decay, seed: name.Length);
        return ToClip(name, buffer);
    }

    /// <summary>A short percussive click (tap feedback).</summary>
    public static AudioClip Click(string name) => Mix(name, 0.05f,
        (1800, 900, 0.5f, Waveform.Triangle, 0f, 0.001f, 70f),
        (0, 0, 0.25f, Waveform.Noise, 0f, 0.0005f, 120f));

    /// <summary>A rising or falling blip (pick up, put down).</summary>
    public static AudioClip Blip(string name, float fromHz, float toHz, float seconds = 0.09f) =>
        Tone(name, fromHz, toHz, seconds, 0.5f, Waveform.Triangle, 0.003f, 25f);

    /// <summary>Bell-like notes struck one after the other (a win, a reward).</summary>
    public static AudioClip Chime(string name, float[] notesHz, float spacing = 0.08f, float ring = 0.6f)
    {
        var buffer = new float[Frames(spacing * Math.Max(0, notesHz.Length - 1) + ring)];
        for (var i = 0; i < notesHz.Length; i++)
        {
            var start = Frames(spacing * i);
            AddTone(buffer, start, notesHz[i], notesHz[i], 0.35f, Waveform.Sine, 0.002f, 6f, i);
            // A quiet octave partial gives the bell its shimmer.
            AddTone(buffer, start, notesHz[i] * 2.01f, notesHz[i] * 2.01f, 0.1f, Waveform.Sine, 0.002f, 10f, i);
        }
        return ToClip(name, buffer);
    }

    private static AudioClip Mix(string name, float seconds, params (float From, float To, float Volume, Waveform Wave, float Start, float Attack, float Decay)[] parts)
    {
        var buffer = new float[Frames(seconds)];
        for (var i = 0; i < parts.Length; i++)
        {
            var p = parts[i];
            AddTone(buffer, Frames(p.Start), p.From, p.To, p.Volume, p.Wave, p.Attack, p.Decay, i);
        }
        return ToClip(name, buffer);
    }

    private static void AddTone(float[] buffer, int start, float fromHz, float toHz, float volume, Waveform wave,
        float attack, float decay, int seed)
    {
        var length = buffer.Length - start;
        if (length <= 0) return;
        var phase = 0.0;
        var noise = (uint)(seed * 2654435761u + 12345u);
        var release = Math.Min(length, Frames(0.004f)); // a tiny fade at the very end avoids a click
        for (var i = 0; i < length; i++)
        {
            var t = i / (float)SampleRate;
            var hz = fromHz + (toHz - fromHz) * (i / (float)length);
            phase += hz / SampleRate;
            phase -= Math.Floor(phase);
            float v;
            switch (wave)
            {
                case Waveform.Triangle: v = (float)(4 * Math.Abs(phase - 0.5) - 1); break;
                case Waveform.Square: v = phase < 0.5 ? 0.7f : -0.7f; break;
                case Waveform.Noise:
                    noise ^= noise << 13; noise ^= noise >> 17; noise ^= noise << 5;
                    v = noise / (float)uint.MaxValue * 2f - 1f;
                    break;
                default: v = (float)Math.Sin(2 * Math.PI * phase); break;
            }
            var envelope = (attack > 0 ? Math.Min(1f, t / attack) : 1f) * MathF.Exp(-decay * t);
            if (i >= length - release) envelope *= (length - i) / (float)release;
            buffer[start + i] += v * volume * envelope;
        }
    }

    private static int Frames(float seconds) => Math.Max(1, (int)MathF.Round(seconds * SampleRate));

    private static AudioClip ToClip(string name, float[] buffer)
    {
        var samples = new short[buffer.Length];
        for (var i = 0; i < buffer.Length; i++)
            samples[i] = (short)Math.Clamp((int)MathF.Round(buffer[i] * short.MaxValue), short.MinValue, short.MaxValue);
        return new AudioClip(name, SampleRate, 1, samples);
    }
}
