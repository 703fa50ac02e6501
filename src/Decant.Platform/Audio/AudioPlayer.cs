namespace Platform.Audio;

/// <summary>
/// A sound source: a clip with volume, pitch and looping over one voice of the device. Changing the
/// volume or pitch while playing takes effect at once.
/// </summary>
public sealed class AudioPlayer : IDisposable
{
    private readonly IAudioVoice _voice;
    private float _volume = 1f;
    private float _pitch = 1f;

    public AudioPlayer(IAudioDevice device) => _voice = device.CreateVoice();

    public AudioClip? Clip { get; set; }

    /// <summary>0 … 1.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, 1f);
            _voice.SetVolume(_volume);
        }
    }

    /// <summary>Playback speed and pitch; kept between 0.05 and 4.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = Math.Clamp(float.IsFinite(value) ? value : 1f, 0.05f, 4f);
            _voice.SetPitch(_pitch);
        }
    }

    public bool Loop { get; set; }

    public bool IsPlaying => _voice.IsPlaying;

    /// <summary>Plays the clip from its start (nothing without a clip).</summary>
    public void Play()
    {
        if (Clip == null) return;
        _voice.Play(Clip, _volume, _pitch, Loop);
    }

    /// <summary>Plays another clip once without changing <see cref="Clip"/>.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        _voice.Play(clip, _volume, _pitch, loop: false);
    }

    public void Stop() => _voice.Stop();

    public void Dispose() => _voice.Dispose();
}
