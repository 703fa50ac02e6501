/*
 * Covers three animations with hand-stepped frames: lifting selected balls out of a tube, fading a
 * tube's glow and bobbing an arrow. The ball test runs the select animator through a real
 * MoveAnimator and compares positions with the fake tube's slots. The glow and arrow tests put the
 * component on a bare node and call Update themselves. The last test adds a shared FrameClock,
 * which must be advanced before the arrows are updated.
 */
using System.Numerics;
using Decant.Game.Tests.Support.Balls;
using Game.Common.Animations;
using Platform.Hosting;
using Platform.Nodes;
using Platform.Ui;

namespace Decant.Game.Tests.Game.Common.Animations;

public class SelectAndGlowAnimationTests
{
    private const float Dt = 1f / 60f;

    /// <summary>
    /// The tube holds a 1 at the bottom under three 2s. Normally the run of three is lifted, and
    /// with IsOneAtTime only the top ball.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void Selection_lifts_the_top_run_into_a_column_or_only_the_top_ball_and_deselection_puts_all_back(bool oneAtTime, int lifted)
    {
        var animator = new MoveAnimator(new MoveConfigs());
        var settings = new FakeSettings { IsOneAtTime = oneAtTime };
        var select = new TubeBallsSelectAnimator(animator, settings);
        var table = new FakeTable(5, "1 2 2 2");
        var tube = table[0];
        var topDown = tube.Container.Cast<FakeTile>().ToArray();

        select.Select(tube);
        // Thirty frames are half a second, enough for the balls to arrive.
        for (var i = 0; i < 30; i++) animator.Update(Dt);

        for (var k = 0; k < 4; k++)
        {
            // Index k counts from the top. Lifted balls hang from the mouth downwards, one Delta
            // apart, and the others stay in their slots: k = 3 is the bottom ball in slot 0.
            var expected = k < lifted ? tube.Mouth - FakeTube.Delta * k : FakeTube.Slot(3 - k);
            Assert.Equal(expected, topDown[k].Position);
        }

        // Whatever the setting, deselection flies the whole group: balls lifted before a switch come back too.
        settings.IsOneAtTime = !oneAtTime;
        select.Unselect(tube);
        for (var i = 0; i < 30; i++) animator.Update(Dt);
        for (var k = 0; k < 4; k++)
            Assert.Equal(FakeTube.Slot(3 - k), topDown[k].Position);
    }

    private static (TubeGlowAnimation glow, Image image) Glow()
    {
        var node = new Node("Glow");
        var image = node.AddComponent<Image>();
        var glow = node.AddComponent<TubeGlowAnimation>();
        glow.Glow = image;
        return (glow, image);
    }

    /// <summary>
    /// Records alpha after each update, so the first entry is the value one frame into the fade,
    /// not the value at its start. The slack stops rounding from adding a frame: 0.5 s gives 30
    /// entries.
    /// </summary>
    private static float Frames(TubeGlowAnimation glow, float seconds, List<float> alphas)
    {
        var t = 0f;
        for (; t < seconds - 1e-4f; t += Dt)
        {
            glow.Update(Dt);
            alphas.Add(glow.Alpha);
        }
        return t;
    }

    [Fact]
    public void Flash_fades_in_over_half_a_second_and_out_over_one_and_a_half()
    {
        var (glow, image) = Glow();
        Assert.Equal(0f, image.Color.A);
        glow.Flash();
        var alphas = new List<float>();

        Frames(glow, 0.5f, alphas);
        Assert.Equal(1f, alphas[^1], 3);
        // One frame of a half-second fade gives 1/30, about 0.033.
        Assert.Equal(Dt / 0.5f, alphas[0], 3);
        // Pairs each value with the next one to show that alpha never drops on the way up.
        Assert.True(alphas.Zip(alphas.Skip(1)).All(p => p.Second >= p.First));

        alphas.Clear();
        Frames(glow, 1.5f, alphas);
        // The fade out begins on the frame after the peak: 1 - 1/90, about 0.989.
        Assert.Equal(1f - Dt / 1.5f, alphas[0], 3);
        Assert.Equal(0f, alphas[^1], 3);
        // One more frame, as 90 added frame times may fall just short of 1.5 s through rounding.
        glow.Update(Dt);
        Assert.False(glow.IsFading);
    }

    [Fact]
    public void A_new_fade_restarts_from_zero_elapsed_and_the_quick_forms_stop_it()
    {
        var (glow, _) = Glow();
        glow.ShowQuick();
        Assert.Equal(1f, glow.Alpha);
        // Alpha is 1 at this point, yet the new fade starts from the bottom: one frame later it is
        // about 0.033.
        glow.Show();
        glow.Update(Dt);
        Assert.Equal(Dt / 0.5f, glow.Alpha, 3);

        glow.Hide();
        // Cancels the fade that Hide has just begun, so the update after it leaves alpha at 0.
        glow.HideQuick();
        glow.Update(Dt);
        Assert.Equal(0f, glow.Alpha);
        Assert.False(glow.IsFading);
    }

    [Fact]
    public void Bobbing_moves_the_node_around_its_start_and_stop_freezes_it()
    {
        var node = new Node("Arrow") { LocalPosition = new Vector3(10, 20, 0) };
        var jump = node.AddComponent<JumpingAnimation>();
        jump.Amplitude = 5f;
        jump.Speed = 2f;
        jump.IsModule = true;
        jump.Play();
        var ys = new List<float>();
        // Four seconds at speed 2 cover 8 radians, more than a full sine period, so both ends are
        // reached. With IsModule set, the node moves only upwards from its start, between 20 and
        // 25. The margins allow for frames that fall just beside an extreme.
        for (var i = 0; i < 240; i++)
        {
            jump.Update(Dt);
            ys.Add(node.LocalPosition.Y);
        }
        Assert.InRange(ys.Min(), 20f, 20.2f);
        Assert.InRange(ys.Max(), 24.8f, 25f);

        jump.Stop();
        var frozen = node.LocalPosition;
        jump.Update(Dt);
        Assert.Equal(frozen, node.LocalPosition);
    }

    [Fact]
    public void Arrows_on_the_engine_clock_bob_in_step_whenever_they_started()
    {
        var clock = new FrameClock();
        var early = new Node("Early arrow") { LocalPosition = new Vector3(0, 100, 0) };
        var late = new Node("Late arrow") { LocalPosition = new Vector3(50, -30, 0) };
        var arrows = new[] { early.AddComponent<JumpingAnimation>(), late.AddComponent<JumpingAnimation>() };
        foreach (var arrow in arrows)
        {
            arrow.Clock = clock;
            arrow.Amplitude = 8f;
            arrow.Speed = 3f;
        }
        arrows[0].Play();
        for (var i = 0; i < 50; i++)
        {
            clock.Advance(Dt);
            arrows[0].Update(Dt);
        }

        // Starts 50 frames after the first arrow. The phase comes from the clock's time and not
        // from the moment of Play, so both arrows have the same offset from their own starts.
        arrows[1].Play();
        for (var i = 0; i < 40; i++)
        {
            clock.Advance(Dt);
            arrows[0].Update(Dt);
            arrows[1].Update(Dt);
            var expected = MathF.Sin(clock.Time * 3f) * 8f;
            Assert.Equal(100f + expected, early.LocalPosition.Y, 3);
            Assert.Equal(-30f + expected, late.LocalPosition.Y, 3);
        }
    }
}
