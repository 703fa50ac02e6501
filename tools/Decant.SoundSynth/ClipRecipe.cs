namespace SoundSynth;

/// <summary>
/// One clip of the game: its file name (without ".wav"), its length, whether it is played as a loop
/// (both its ends then fade a little longer, so the seam is a soft dip), and how its samples are made.
/// </summary>
public sealed record ClipRecipe(string Name, float Seconds, bool Loop, Action<float[]> Build);
