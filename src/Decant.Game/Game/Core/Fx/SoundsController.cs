/*
 * Plays clips on pooled players while the sound setting is on. One-shots and loops both go through
 * Start, which sets the player up afresh; loops are also kept by type so that StopLoop can find
 * them.
 */
using Game.Common.Data.Storages;
using Platform.Audio;

namespace Game.Core.Fx;

public sealed class SoundsController : ISounds
{
    private readonly ISoundsDatabase _soundsDatabase;
    private readonly ISettingsStorage _settingsStorage;
    private readonly IAudioSourcePool _audioSourcePool;
    private readonly Dictionary<EFxGameType, AudioPlayer> _loops = new();

    public SoundsController(ISoundsDatabase soundsDatabase, ISettingsStorage settingsStorage, IAudioSourcePool audioSourcePool)
    {
        _soundsDatabase = soundsDatabase;
        _settingsStorage = settingsStorage;
        _audioSourcePool = audioSourcePool;
    }

    public void Play(EFxGameType type) => Play(type, 1f);

    public void Play(EFxGameType type, float pitch)
    {
        if (!_settingsStorage.IsSound) return;
        Start(type, pitch, loop: false);
    }

    public void PlayLoop(EFxGameType type)
    {
        // Checked before Start, so a repeated call takes no second player from the pool.
        if (!_settingsStorage.IsSound || _loops.ContainsKey(type)) return;
        _loops.Add(type, Start(type, 1f, loop: true));
    }

    /// <summary>
    /// Does not look at the sound setting, so a loop can be ended after sound is switched off.
    /// </summary>
    public void StopLoop(EFxGameType type)
    {
        if (!_loops.Remove(type, out var player)) return;
        player.Loop = false;
        player.Stop();
    }

    private AudioPlayer Start(EFxGameType type, float pitch, bool loop)
    {
        var player = _audioSourcePool.Get(type);
        var sound = _soundsDatabase.GetRandom(type);
        // Everything is set on each start, as a reused player may hold its last values.
        player.Clip = sound.AudioClip;
        player.Volume = sound.Volume;
        player.Pitch = pitch;
        player.Loop = loop;
        player.Play();
        return player;
    }
}
