/*
 * Checks how wins fill the prize bar and how the bar shows it. The controller tests replace the
 * random source with one that returns a fixed fraction of any float range, which makes each step
 * exact and lets the ends of the range be tried. The animator tests need no controller: they call
 * its text function directly, or step it by hand on a small node.
 */
using Game.Common.Data.Storages;
using Game.Common.Prize;
using Game.Core.Field.Skins;
using Game.Menu.Skins;
using Platform.Nodes;
using Platform.Randomness;
using Platform.Ui;
using System.Numerics;

namespace Decant.Game.Tests.Game.Common.Prize;

/// <summary>
/// The rows below imply a first step between 0.18 and 0.24 and later steps between 0.15 and 0.23.
/// </summary>
public class TubePrizeTests
{
    /// <summary>Returns the same fraction of every range it is asked for.</summary>
    private sealed class FixedRandom : IRandomSource
    {
        public FixedRandom(float fraction) => Value = fraction;
        public float Value { get; }
        public float Range(float min, float max) => min + Value * (max - min);
        public int Range(int min, int max) => min;
        public Vector2 InsideUnitCircle() => Vector2.Zero;
        public Vector3 InsideUnitSphere() => Vector3.Zero;
    }

    private sealed class Shop : IShopTubesController
    {
        public int CurrentPrice => 0;
        public bool IsCanUnlock => false;
        public bool IsAvailable { get; set; }
        public ETubeSkin OpenRandom() => ETubeSkin.TubeSkin1;
    }

    /// <summary>
    /// Hands out the storage too, so a test can compare the value Increment returns with the one it
    /// stored.
    /// </summary>
    private static TubePrizeController Prize(float progress, float fraction, out ProgressStorage storage)
    {
        storage = new ProgressStorage { PrizeProgress = progress };
        return new TubePrizeController(storage, new Shop(), new FixedRandom(fraction));
    }

    [Theory]
    // from, random fraction of the step range → stored progress
    [InlineData(0f, 0f, 0.18f)]
    [InlineData(0f, 1f, 0.24f)]
    [InlineData(0.0005f, 0.5f, 0.2105f)]
    [InlineData(0.2f, 0f, 0.35f)]
    [InlineData(0.2f, 1f, 0.43f)]
    [InlineData(0.75f, 0.125f, 1f)]      // 0.75 + 0.16 = 0.91: past nine tenths, snapped to full
    [InlineData(0.7f, 0.25f, 0.87f)]     // 0.87 stays
    [InlineData(0.95f, 1f, 1f)]          // capped at full
    [InlineData(1f, 0f, 0.18f)]          // a due prize left untaken is dropped first
    public void A_win_moves_the_bar_by_a_larger_first_step_and_snaps_near_the_end(float from, float fraction, float expected)
    {
        // From 0.0005 the result is 0.0005 + 0.21 = 0.2105, so a bar that is almost empty still
        // gets the larger first step. From 0.2 with fraction 0 it is the ordinary 0.15.
        var prize = Prize(from, fraction, out var storage);
        Assert.Equal(expected, prize.Increment(), 4);
        Assert.Equal(expected, storage.PrizeProgress, 4);
        Assert.Equal(expected > 0.999f, prize.IsAvailable);
    }

    [Fact]
    public void Four_to_six_wins_fill_the_bar()
    {
        // Largest steps: 0.24, 0.47, 0.70, then 0.93, which snaps to full on the fourth win.
        // Smallest steps: 0.18, 0.33, 0.48, 0.63, 0.78, then 0.93 on the sixth.
        foreach (var (fraction, wins) in new[] { (1f, 4), (0f, 6) })
        {
            var prize = Prize(0f, fraction, out _);
            var n = 0;
            while (!prize.IsAvailable) { prize.Increment(); n++; }
            Assert.Equal(wins, n);
        }
    }

    [Theory]
    [InlineData(0f, " %")]
    [InlineData(0.18f, "18 %")]
    [InlineData(0.914f, "91 %")]
    [InlineData(0.995f, "100 %")]
    [InlineData(1f, "")]
    public void The_bar_prints_its_value_as_a_whole_percentage_and_nothing_once_full(float value, string text)
    {
        Assert.Equal(text, PrizeAnimator.Text(value));
    }

    [Fact]
    public void The_bar_runs_fast_at_first_then_eases_into_the_new_value_and_calls_back_after_its_time()
    {
        var node = new Node("Bar");
        var bar = node.AddComponent<PrizeAnimator>();
        bar.Foreground = node.AddComponent<Image>();
        bar.PercentText = new Node("Text", node).AddComponent<Label>();
        var done = 0;
        var values = new List<float>();

        bar.Play(0.2f, 0.6f, () => done++);
        // The animation is done after 60 updates of a sixtieth of a second. The ten extra updates
        // show that the callback does not come again and the value stays put.
        for (var i = 0; i < 70; i++)
        {
            bar.Update(1f / 60f);
            values.Add(bar.Value);
        }

        Assert.Equal(1, done);
        Assert.Equal(0.6f, bar.Foreground.FillAmount);
        Assert.Equal("60 %", bar.PercentText.Text);
        // Index 29 is the value after 30 updates, half the time. Three quarters of the way from
        // 0.2 to 0.6 is 0.5, less 0.01 of tolerance.
        Assert.True(values[29] > 0.2f + 0.75f * 0.4f - 0.01f, $"halfway it should be three quarters there, was {values[29]}");
        // Equal to its own sorted copy, so the bar never moves backwards.
        Assert.Equal(values, values.OrderBy(v => v));
        // The exact target first appears on the sixtieth update, not earlier through rounding or
        // easing.
        Assert.Equal(59, values.IndexOf(0.6f));
    }
}
