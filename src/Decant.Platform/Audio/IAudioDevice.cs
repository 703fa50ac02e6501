namespace Platform.Audio;

/// <summary>A sound output. Without a device every voice plays silently (and still reports playing for the clip's length).</summary>
public interface IAudioDevice
{
    bool IsAvailable { get; }
    IAudioVoice CreateVoice();

    /// <summary>Called once per frame so voices can loop or finish.</summary>
    void Update(float deltaTime);
}

/// <summary>One playing channel.</summary>
public interface IAudioVoice : IDisposable
{
    void Play(AudioClip clip, float volume, float pitch, bool loop);
    void Stop();
    bool IsPlaying { get; }
    void SetVolume(float volume);
    void SetPitch(float pitch);
}
