namespace SoundSynth;

/// <summary>A state-variable band-pass filter whose centre can move every sample.</summary>
public sealed class BandPass
{
    private float _low;
    private float _band;

    public float Process(float input, float hz, float q)
    {
        var f = 2f * MathF.Sin(MathF.PI * MathF.Min(hz, Voices.SampleRate / 6f) / Voices.SampleRate);
        var damping = 1f / MathF.Max(0.5f, q);
        _low += f * _band;
        var high = input - _low - damping * _band;
        _band += f * high;
        return _band;
    }
}
