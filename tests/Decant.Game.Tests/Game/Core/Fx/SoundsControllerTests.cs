/*
 * Drives the sounds controller, its database and the player pool together on a silent device. A
 * Play call checks the sound switch, looks up the entry for the effect, takes a free player from
 * the pool and starts it with the entry's clip and volume. Time passes only through the device's
 * Update, which lets one-shots run out. The tests share one pool with the controller, so a direct
 * Get moves the same rotation pointer that Play uses.
 */
using Decant.Game.Tests.Support;
using Decant.Game.Tests.Support.Balls;
using Engine.HierarchyParents;
using Game.Core.Fx;
using Platform.Audio;
using Platform.Headless;
using Platform.Scenes;

namespace Decant.Game.Tests.Game.Core.Fx;

public class SoundsControllerTests
{
    private static readonly AudioClip Short = Clip("short", 0.1f);
    private static readonly AudioClip Long = Clip("long", 1f);

    private readonly SilentAudioDevice _device = new();
    private readonly FakeSettings _settings = new() { IsSound = true };
    private readonly RecordingFactory _factory;
    private readonly AudioSourcePool _pool;
    private readonly SoundsController _sounds;

    public SoundsControllerTests()
    {
        // The real factory is wrapped, so the players are real and Made lists them in the order of
        // creation, which the pool tests use to tell them apart.
        _factory = new RecordingFactory(new AudioSourceFactory(new ParentsProvider(new World()), _device));
        _pool = new AudioSourcePool(_factory);
        var assets = new SoundsDatabaseAssets
        {
            Sounds =
            [
                new SoundData { SoundType = EFxGameType.TilePushed, AudioClip = Short, Volume = 0.7f },
                new SoundData { SoundType = EFxGameType.Water, AudioClip = Long, Volume = 0.5f },
            ],
        };
        _sounds = new SoundsController(new SoundsDatabase(assets, new ScriptedRandom()), _settings, _pool);
    }

    /// <summary>
    /// At 1000 samples a second on one channel the array length sets the duration: 0.1 s is 100
    /// samples and 1 s is 1000.
    /// </summary>
    private static AudioClip Clip(string name, float seconds) => new(name, 1000, 1, new short[(int)(1000 * seconds)]);

    private sealed class RecordingFactory(IAudioSourceFactory inner) : IAudioSourceFactory
    {
        public List<AudioPlayer> Made { get; } = new();

        public AudioPlayer Create()
        {
            var player = inner.Create();
            Made.Add(player);
            return player;
        }
    }

    [Fact]
    public void Five_sounds_at_once_take_the_four_pooled_players_and_a_fifth_new_one()
    {
        // The device is not updated between the calls, so no player becomes free and the fifth
        // sound finds all four busy.
        for (var i = 0; i < 5; i++) _sounds.Play(EFxGameType.TilePushed);
        Assert.Equal(5, _factory.Made.Count);
        Assert.All(_factory.Made, p => Assert.True(p.IsPlaying));

        // The fifth was appended without moving the pointer, which stands after the fourth: once all are
        // free, the next sound takes the fifth, then the rotation wraps to the first.
        _device.Update(0.2f);
        Assert.Same(_factory.Made[4], _pool.Get(EFxGameType.TilePushed));
        Assert.Same(_factory.Made[0], _pool.Get(EFxGameType.TilePushed));
        Assert.Equal(5, _factory.Made.Count);
    }

    [Fact]
    public void A_free_player_is_looked_for_from_the_one_after_the_last_handed_out()
    {
        var first = _pool.Get(EFxGameType.TileFall);
        // One request is enough to find four players made: the pool is filled as a whole, not one
        // player at a time.
        Assert.Equal(4, _factory.Made.Count);
        Assert.Same(_factory.Made[0], first);
        // No call hands a player back. It is busy while it plays and free once it stops, so it has
        // to be started here to count as taken.
        first.Clip = Long;
        first.Play();
        Assert.Same(_factory.Made[1], _pool.Get(EFxGameType.TileFall));

        // The first player is free again, but the search starts after the second.
        first.Stop();
        Assert.Same(_factory.Made[2], _pool.Get(EFxGameType.TileFall));
        Assert.Same(_factory.Made[3], _pool.Get(EFxGameType.TileFall));
        Assert.Same(_factory.Made[0], _pool.Get(EFxGameType.TileFall));
    }

    [Fact]
    public void A_played_clip_takes_its_entry_volume_and_the_pitch_asked_for()
    {
        _sounds.Play(EFxGameType.TilePushed, 1.15f);
        Assert.Equal(["short"], _device.Played);
        var player = _factory.Made[0];
        Assert.Same(Short, player.Clip);
        Assert.Equal(0.7f, player.Volume);
        Assert.Equal(1.15f, player.Pitch);
        Assert.False(player.Loop);
        // 0.2 s outlasts the 0.1 s clip.
        _device.Update(0.2f);
        Assert.False(player.IsPlaying); // a one-shot ends with its clip
    }

    [Fact]
    public void The_pour_loop_starts_once_and_the_first_stop_ends_it()
    {
        _sounds.PlayLoop(EFxGameType.Water);
        // The second call finds the loop running and starts nothing. Calls are not counted, so a
        // single StopLoop ends it however many times it was asked for.
        _sounds.PlayLoop(EFxGameType.Water);
        Assert.Equal(["long"], _device.Played);
        var loop = _factory.Made.Single(p => p.IsPlaying);
        Assert.True(loop.Loop);
        Assert.Equal(1f, loop.Pitch);
        Assert.Equal(0.5f, loop.Volume);
        _device.Update(3f);
        Assert.True(loop.IsPlaying); // it runs on past its clip's length

        _sounds.StopLoop(EFxGameType.Water);
        Assert.False(loop.IsPlaying);
        // The player goes back into rotation, so the flag has to be cleared: left on, it could
        // make a later one-shot repeat.
        Assert.False(loop.Loop);
        _sounds.StopLoop(EFxGameType.Water); // no loop left: nothing happens

        _sounds.PlayLoop(EFxGameType.Water);
        // The second "long" shows that stopping also forgets the loop; if it were still
        // remembered, this call would start nothing.
        Assert.Equal(["long", "long"], _device.Played);
    }

    [Fact]
    public void With_the_sound_switch_off_nothing_plays_and_no_loop_is_kept()
    {
        // The switch is read at each call, so the same controller falls silent here and plays
        // again below.
        _settings.IsSound = false;
        _sounds.Play(EFxGameType.TilePushed);
        _sounds.Play(EFxGameType.TilePushed, 1.1f);
        _sounds.PlayLoop(EFxGameType.Water);
        Assert.Empty(_device.Played);

        _settings.IsSound = true;
        _sounds.PlayLoop(EFxGameType.Water); // the loop asked for while silent was never remembered
        Assert.Equal(["long"], _device.Played);
    }
}
