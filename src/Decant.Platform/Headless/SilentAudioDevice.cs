using Platform.Audio;

namespace Platform.Headless;

/// <summary>An audio device without output: voices "play" for their clip's length and the device records what was played.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private readonly List<SilentVoice> _voices = new();

    /// <summary>Names of the clips played, in order.</summary>
    public List<string> Played { get; } = new();

    public bool IsAvailable => false;

    public IAudioVoice CreateVoice()
    {
        var voice = new SilentVoice(this);
        _voices.Add(voice);
        return voice;
    }

    public void Update(float deltaTime)
    {
        for (var i = 0; i < _voices.Count; i++) _voices[i].Advance(deltaTime);
    }

    internal void Remove(SilentVoice voice) => _voices.Remove(voice);
}
