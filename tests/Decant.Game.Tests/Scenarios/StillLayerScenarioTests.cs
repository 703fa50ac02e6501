using Game.Common.Animations;
using Game.Core.Field.Skins;
using Game.Core.Field.Table;
using Game.Core.Themes;
using Game.Installers;
using Platform.Rendering;

namespace Decant.Game.Tests.Scenarios;

/// <summary>
/// On a 16-tube table, what the window would draw from its still layer (as the recording renderer plans it):
/// a flight is drawn over the layer, and a new look of the table or a new window size is never drawn from the old one.
/// </summary>
public class StillLayerScenarioTests
{
    private static SceneHarness Table()
    {
        var harness = SceneHarness.Boot(SceneInstallers.Balls);
        harness.StartLevel(687);
        // A first move, from the first tube to the fifteenth (the first empty one), sets the layer up.
        var tubes = harness.Get<ITable>().Container;
        Move(harness, tubes[0], tubes[14]);
        return harness;
    }

    private static void Move(SceneHarness harness, global::Game.Core.Field.Tubes.ITube from, global::Game.Core.Field.Tubes.ITube to)
    {
        var flights = (MoveAnimator)harness.Get<IMoveAnimator>();
        harness.Click(from.Rect);
        harness.Step(20);
        harness.Click(to.Rect);
        Assert.True(harness.RunUntil(() => flights.Count == 0, 240), "the flight never ended");
        harness.Step(5);
    }

    [Fact]
    public void A_ball_lifted_and_flown_between_the_empty_tubes_is_drawn_over_the_layer_without_painting_it_again()
    {
        using var harness = Table();
        var recorder = harness.Backend.RecordingRenderer;
        var tubes = harness.Get<ITable>().Container;
        var flights = (MoveAnimator)harness.Get<IMoveAnimator>();
        var paints = recorder.Still.Paints;

        harness.Click(tubes[14].Rect);
        var moving = 0;
        var repaints = 0;
        // Draws that stay live but at rest for a second (a tube's look beside the lifted ball) join the layer: it
        // may be painted again once on the way, never frame after frame.
        void Plan(StillLayer.Plan plan)
        {
            if (plan == StillLayer.Plan.Repaint) repaints++;
            else Assert.Equal(StillLayer.Plan.Reuse, plan);
        }
        for (var frame = 0; frame < 20; frame++)
        {
            harness.Step();
            if (recorder.LastPlan is not { } plan) continue;
            Plan(plan);
            moving++;
        }
        harness.Click(tubes[15].Rect);
        Assert.True(harness.RunUntil(() =>
        {
            if (recorder.LastPlan is { } plan)
            {
                Plan(plan);
                // The ball, and little else, is drawn each frame.
                Assert.InRange(recorder.Still.Live.Count, 1, 8);
                moving++;
            }
            return flights.Count == 0;
        }, 240), "the flight never ended");

        Assert.True(moving > 10, $"only {moving} frames showed the move");
        Assert.InRange(repaints, 0, 1);
        Assert.InRange(recorder.Still.Paints, paints, paints + 1);
    }

    public static TheoryData<string, Action<SceneHarness>> Changes => new()
    {
        { "a tube skin", h => h.Get<IFieldReskiner>().Reskin(ETubeSkin.TubeSkin4) },
        { "a ball skin", h => h.Get<IFieldReskiner>().Reskin(ETileSkin.Billiard) },
        { "a theme", h => h.Get<IThemesReskiner>().Reskin(EThemeType.Theme3) },
        { "a resize", h => h.Backend.Resize(600, 1000) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void After_a_change_of_look_or_size_no_frame_comes_from_the_old_layer_and_the_next_move_paints_a_new_one(
        string change, Action<SceneHarness> apply)
    {
        using var harness = Table();
        var recorder = harness.Backend.RecordingRenderer;
        var tubes = harness.Get<ITable>().Container;
        var paints = recorder.Still.Paints;

        apply(harness);
        harness.Step();
        Assert.True(recorder.LastPlan is StillLayer.Plan.Direct or StillLayer.Plan.Repaint, $"{change}: the first frame after it was {recorder.LastPlan}");
        harness.Step(5);

        Move(harness, tubes[1], tubes[15]);
        Assert.True(recorder.Still.Paints > paints, $"{change}: the layer was not painted again");
    }
}
