/*
 * Checks the run that turns frame times into progress from 0 to 1, and the easing curves that
 * shape such a value. Progress and Left must add up to one and stop exactly at the ends.
 */
using Engine.Animations;

namespace Decant.Game.Tests.Engine.Animations;

public class TweenTests
{
    [Fact]
    public void A_run_counts_frame_times_and_lands_exactly_on_its_end_when_the_last_step_overshoots()
    {
        var run = new Tween(0.25f);
        Assert.Equal((0f, 1f), (run.Progress, run.Left));

        run.Step(0.1f);
        Assert.False(run.IsDone);
        Assert.Equal(0.4f, run.Progress, 5);
        Assert.Equal(0.6f, run.Left, 5);

        run.Step(0.1f);
        // The steps now add up to 0.3 against a length of 0.25, so progress must be held at 1
        // instead of reaching 1.2.
        run.Step(0.1f);
        Assert.True(run.IsDone);
        Assert.Equal((1f, 0f), (run.Progress, run.Left));
    }

    [Fact]
    public void A_run_of_no_length_is_done_before_its_first_step()
    {
        var run = new Tween(0f);
        Assert.True(run.IsDone);
        // With no length there is nothing to divide by, so progress must be 1 and not the NaN of 0
        // / 0.
        Assert.Equal((1f, 0f), (run.Progress, run.Left));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void Every_curve_keeps_both_ends_and_stays_within_them(float t)
    {
        foreach (var curve in new Func<float, float>[] { Ease.Linear, Ease.InQuad, Ease.InQuart, Ease.InOut })
        {
            Assert.InRange(curve(t), 0f, 1f);
            if (t is 0f or 1f) Assert.Equal(t, curve(t));
        }
        Assert.Equal(0.5f, Ease.InOut(0.5f));
    }
}
