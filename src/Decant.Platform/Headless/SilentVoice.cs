/*
 * Counts a clip's remaining seconds down instead of sounding it: Play sets the countdown, the
 * device's Update drives it through Advance, and Dispose takes the voice off the device's list.
 */
using Platform.Audio;

namespace Platform.Headless;

/// <summary>A voice that counts its clip down in game time (faster at a higher pitch) without making a sound.</summary>
public sealed class SilentVoice : IAudioVoice
{
    private readonly SilentAudioDevice _device;
    private AudioClip? _clip;
    private float _left;
    private float _pitch = 1f;
    private bool _loop;

    internal SilentVoice(SilentAudioDevice device) => _device = device;

    public bool IsPlaying { get; private set; }
    public float Volume { get; private set; }
    public AudioClip? Clip => _clip;

    public void Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        _clip = clip;
        Volume = volume;
        _pitch = pitch;
        _loop = loop;
        _left = clip.Length;
        // A zero-length clip plays only when looped, and then until Stop or Dispose.
        IsPlaying = clip.Length > 0 || loop;
        _device.Played.Add(clip.Name);
    }

    public void Stop() => IsPlaying = false;

    public void SetVolume(float volume) => Volume = volume;

    public void SetPitch(float pitch) => _pitch = pitch;

    internal void Advance(float deltaTime)
    {
        if (!IsPlaying || _clip == null) return;
        // At pitch 2 a 3-second clip lasts 1.5 seconds; the 0.01 floor lets the countdown end even
        // at pitch 0.
        _left -= deltaTime * MathF.Max(0.01f, MathF.Abs(_pitch));
        if (_left > 0) return;
        // Adding the length keeps the overshoot: at -0.2 left, a 2-second loop goes on from 1.8.
        if (_loop && _clip.Length > 0) _left += _clip.Length;
        else if (!_loop) IsPlaying = false;
    }

    public void Dispose()
    {
        IsPlaying = false;
        _device.Remove(this);
    }
}
