using Platform.Audio;
using Raylib_cs;

namespace Platform.Raylib;

/// <summary>
/// Sound through the opened audio device: one loaded sound per clip, shared by voices through aliases
/// so several voices can play the same clip at once.
/// </summary>
internal sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private readonly Dictionary<int, Sound> _sounds = new();
    private readonly List<RaylibVoice> _voices = new();
    private bool _disposed;

    public bool IsAvailable => !_disposed;

    public IAudioVoice CreateVoice()
    {
        var voice = new RaylibVoice(this);
        _voices.Add(voice);
        return voice;
    }

    public void Update(float deltaTime)
    {
        for (var i = 0; i < _voices.Count; i++) _voices[i].Update();
    }

    /// <summary>The shared sound for a clip, or null when the clip holds nothing playable.</summary>
    internal Sound? SoundFor(AudioClip clip)
    {
        if (_disposed) return null;
        if (_sounds.TryGetValue(clip.Id, out var sound)) return sound;
        if (clip.Channels is < 1 or > 2 || clip.SampleRate <= 0 || clip.Samples.Length < clip.Channels) return null;
        fixed (short* samples = clip.Samples)
        {
            var wave = new Wave
            {
                // Raylib counts frames here (one sample per channel), whatever the field is called.
                SampleCount = (uint)(clip.Samples.Length / clip.Channels),
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = samples,
            };
            sound = Raylib_cs.Raylib.LoadSoundFromWave(wave);
        }
        if (!Raylib_cs.Raylib.IsSoundValid(sound)) return null;
        _sounds[clip.Id] = sound;
        return sound;
    }

    internal void Remove(RaylibVoice voice) => _voices.Remove(voice);

    public void Dispose()
    {
        if (_disposed) return;
        foreach (var voice in _voices.ToArray()) voice.Dispose();
        _voices.Clear();
        foreach (var sound in _sounds.Values) Raylib_cs.Raylib.UnloadSound(sound);
        _sounds.Clear();
        _disposed = true;
        Raylib_cs.Raylib.CloseAudioDevice();
    }
}
