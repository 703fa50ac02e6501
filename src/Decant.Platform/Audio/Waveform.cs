/*
 * Names four waveform shapes as plain values, with no synthesis here.
 */
namespace Platform.Audio;

public enum Waveform { Sine, Triangle, Square, Noise }
