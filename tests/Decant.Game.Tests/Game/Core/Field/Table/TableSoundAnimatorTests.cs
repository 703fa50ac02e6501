/*
 * Drives TableSoundAnimator by hand, with Play as the request and Update as the frame clock, and
 * reads the outcome from a recording effects player. ScriptedRandom fixes the random pick, which
 * makes the pause between sounds predictable.
 */
using Decant.Game.Tests.Support;
using Decant.Game.Tests.Support.Balls;
using Game.Core.Field.Table;
using Game.Core.Fx;

namespace Decant.Game.Tests.Game.Core.Field.Table;

public class TableSoundAnimatorTests
{
    /// <summary>
    /// The picks 0 and 1 give the two ends of the pause range, 0.07 and 0.12 seconds.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.07f)]
    [InlineData(1f, 0.12f)]
    public void Requests_within_the_drawn_pause_merge_into_one_sound(float pick, float pause)
    {
        var fx = new RecordingFx();
        var random = new ScriptedRandom { FloatPick = pick };
        var sound = new TableSoundAnimator(fx, random);
        const float frame = 0.01f;
        var times = new List<float>();
        for (var i = 0; i < 100; i++)
        {
            sound.Play(); // a request every frame, 100 a second
            var before = fx.Played.Count;
            sound.Update(frame);
            if (fx.Played.Count > before) times.Add(i * frame);
        }
        Assert.All(fx.Played, t => Assert.Equal(EFxGameType.TileFall, t));
        // The first request sounds in its own frame, without waiting for a pause.
        Assert.Equal(0f, times[0]);
        // The extra half frame in the upper bound absorbs float rounding.
        for (var i = 1; i < times.Count; i++)
            // The pause runs out in one frame and the sound plays in the next: up to two frames beyond it.
            Assert.InRange(times[i] - times[i - 1], pause, pause + 2.5f * frame);
    }

    [Fact]
    public void Without_a_request_nothing_plays()
    {
        var fx = new RecordingFx();
        var sound = new TableSoundAnimator(fx, new ScriptedRandom());
        for (var i = 0; i < 10; i++) sound.Update(0.1f);
        Assert.Empty(fx.Played);
    }
}
