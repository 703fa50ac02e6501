namespace SoundSynth;

/// <summary>One mode of a struck object: its frequency as a multiple of the fundamental, its level and how fast it dies (per second).</summary>
public readonly record struct Partial(float Ratio, float Level, float Decay);
