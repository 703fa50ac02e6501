namespace Platform.Audio;

/// <summary>A sound file that is not a 16-bit PCM WAV the game can play.</summary>
public sealed class WavFormatException : IOException
{
    public WavFormatException(string name, string problem) : base($"The sound '{name}' cannot be read: {problem}") => Problem = problem;

    public string Problem { get; }
}
