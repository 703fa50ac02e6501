/*
 * Checks how the effects controller turns a game event into a sound and a vibration. Each call to
 * Controller() builds a new one over the same settings, recorders and scripted random source, so
 * the results of several plays gather in one place. The settings switch sound and vibration
 * separately, and FloatPick decides where in the requested range a random pitch falls.
 */
using Decant.Game.Tests.Support;
using Decant.Game.Tests.Support.Balls;
using Game.Core.Fx;

namespace Decant.Game.Tests.Game.Core.Fx;

public class FxControllerTests
{
    /// <summary>
    /// Records a call without a pitch as pitch 1, so the two Play overloads look alike in the list.
    /// The loop methods throw, so an effect that starts or stops a loop fails its test.
    /// </summary>
    private sealed class RecordingSounds : ISounds
    {
        public List<(EFxGameType Type, float Pitch)> Played { get; } = new();
        public void Play(EFxGameType type) => Played.Add((type, 1f));
        public void Play(EFxGameType type, float pitch) => Played.Add((type, pitch));
        public void PlayLoop(EFxGameType type) => throw new InvalidOperationException("no loop expected");
        public void StopLoop(EFxGameType type) => throw new InvalidOperationException("no loop expected");
    }

    private sealed class RecordingVibration : IVibrationController
    {
        public int Count { get; private set; }
        /// <summary>
        /// Vibration is reported as available, so the settings and the kind of effect are what
        /// decide the count.
        /// </summary>
        public bool IsAvailable => true;
        public void Vibrate() => Count++;
    }

    private readonly FakeSettings _settings = new();
    private readonly RecordingSounds _sounds = new();
    private readonly RecordingVibration _vibration = new();
    private readonly ScriptedRandom _random = new();

    private FxController Controller() => new(_settings, _sounds, _vibration, _random);

    [Theory]
    [InlineData(EFxGameType.TileSelect, true, true)]
    [InlineData(EFxGameType.TilePushed, true, true)]
    [InlineData(EFxGameType.TileJumped, true, false)]
    [InlineData(EFxGameType.TileFall, true, false)]
    [InlineData(EFxGameType.GameOver, false, false)]
    [InlineData(EFxGameType.BarrelSorted, false, false)]
    [InlineData(EFxGameType.ClickEmptyBarrel, false, false)]
    [InlineData(EFxGameType.Coins, false, false)]
    [InlineData(EFxGameType.SimpleCoins, false, false)]
    [InlineData(EFxGameType.Confetti, false, false)]
    public void Each_effect_has_its_pitch_and_only_the_touch_events_vibrate(EFxGameType type, bool randomPitch, bool vibrates)
    {
        _settings.IsSound = true;
        _settings.IsVibration = true;
        // The picks 0 and 1 give the two ends of the range, 0.9 and 1.2, so one case checks both
        // limits.
        foreach (var pick in new[] { 0f, 1f })
        {
            _random.FloatPick = pick;
            Controller().Play(type);
        }
        if (randomPitch)
        {
            Assert.Equal([(type, 0.9f), (type, 1.2f)], _sounds.Played);
            Assert.All(_random.FloatRanges, r => Assert.Equal((0.9f, 1.2f), r));
        }
        else
        {
            Assert.Equal([(type, 1f), (type, 1f)], _sounds.Played);
            // An effect with a fixed pitch must not ask for a random number at all; a pitch of 1
            // alone would not prove that.
            Assert.Empty(_random.FloatRanges);
        }
        // The effect was played once per pick, so one that vibrates counts 2.
        Assert.Equal(vibrates ? 2 : 0, _vibration.Count);
    }

    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(false, true, false, true)] // silent, but it still vibrates
    [InlineData(true, false, true, false)] // only the sound
    [InlineData(false, false, false, false)]
    public void The_sound_and_vibration_switches_decide_what_plays(bool sound, bool vibration, bool plays, bool vibrates)
    {
        _settings.IsSound = sound;
        _settings.IsVibration = vibration;
        // TileSelect both sounds and vibrates, so either switch can be seen to act on its own.
        Controller().Play(EFxGameType.TileSelect);
        Assert.Equal(plays ? 1 : 0, _sounds.Played.Count);
        Assert.Equal(vibrates ? 1 : 0, _vibration.Count);
    }
}
