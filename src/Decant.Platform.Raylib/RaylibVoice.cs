/*
 * Plays one clip at a time through a Raylib sound alias, which is kept between plays and replaced
 * only when a different clip arrives. A loop is not native to the sound: Update has to be called
 * repeatedly to start it again after it ends. Disposal releases the alias and removes the voice
 * from its device.
 */
using Platform.Audio;
using Raylib_cs;

namespace Platform.Raylib;

/// <summary>One channel: an alias of the clip's sound, restarted by the device while it loops.</summary>
internal sealed class RaylibVoice : IAudioVoice
{
    private readonly RaylibAudioDevice _device;
    private Sound _alias;
    private bool _hasAlias;
    private int _clipId;
    private bool _loop;
    private bool _playing;
    private bool _disposed;

    public RaylibVoice(RaylibAudioDevice device) => _device = device;

    /// <summary>
    /// A loop counts as playing even in the gap between its end and the next Update.
    /// </summary>
    public bool IsPlaying => _playing && (_loop || Raylib_cs.Raylib.IsSoundPlaying(_alias));

    public void Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (_disposed) return;
        Stop();
        // Replaying the same clip reuses the alias; ids are compared, not clip objects.
        if (!_hasAlias || _clipId != clip.Id)
        {
            ReleaseAlias();
            // With no sound the voice stays silent and without an alias, so the next Play tries
            // again.
            if (_device.SoundFor(clip) is not { } sound) return;
            _alias = Raylib_cs.Raylib.LoadSoundAlias(sound);
            _hasAlias = true;
            _clipId = clip.Id;
        }
        // Set after the alias exists, since both setters do nothing without one.
        SetVolume(volume);
        SetPitch(pitch);
        _loop = loop;
        _playing = true;
        Raylib_cs.Raylib.PlaySound(_alias);
    }

    public void Stop()
    {
        if (_hasAlias) Raylib_cs.Raylib.StopSound(_alias);
        _playing = false;
    }

    public void SetVolume(float volume)
    {
        if (_hasAlias) Raylib_cs.Raylib.SetSoundVolume(_alias, Math.Clamp(volume, 0f, 1f));
    }

    public void SetPitch(float pitch)
    {
        // A pitch of zero or below would stall the stream for good.
        if (_hasAlias) Raylib_cs.Raylib.SetSoundPitch(_alias, Math.Max(0.01f, pitch));
    }

    internal void Update()
    {
        if (_playing && _loop && _hasAlias && !Raylib_cs.Raylib.IsSoundPlaying(_alias)) Raylib_cs.Raylib.PlaySound(_alias);
        else if (_playing && !_loop && _hasAlias && !Raylib_cs.Raylib.IsSoundPlaying(_alias)) _playing = false;
    }

    public void Dispose()
    {
        if (_disposed) return;
        Stop();
        ReleaseAlias();
        // Set before Remove, so a repeated Dispose returns early.
        _disposed = true;
        _device.Remove(this);
    }

    private void ReleaseAlias()
    {
        if (!_hasAlias) return;
        Raylib_cs.Raylib.UnloadSoundAlias(_alias);
        _hasAlias = false;
    }
}
