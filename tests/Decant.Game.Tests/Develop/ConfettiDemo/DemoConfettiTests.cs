/*
 * Boots the confetti preview scene, chooses a show with the arrow keys and plays it with a pointer
 * press, then watches the burst nodes come and go under their parent. The scene is moved on by
 * harness steps, so the length of a show can be counted in frames.
 */
using System.Numerics;
using Develop.ConfettiDemo;
using Engine.HierarchyParents;
using Game.Core.Fx.Confetti;
using Game.Installers;
using Platform.Input;
using Decant.Game.Tests.Scenarios;

namespace Decant.Game.Tests.Develop.ConfettiDemo;

/// <summary>The confetti preview scene, booted from its installers and driven by the pointer and the arrow keys.</summary>
public class DemoConfettiTests
{
    [Fact]
    public void A_press_plays_the_chosen_show_silently_and_removes_its_bursts_after_the_last_pause()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.ConfettiDemo);
        harness.Step(2);
        var shows = harness.Get<ConfettiFxConfigAssets>().Items;
        var controller = harness.GetAll<global::Engine.Input.IInputPointerDownListener>().OfType<DemoConfettiController>().Single();
        var view = harness.Get<DemoConfettiView>();
        Assert.StartsWith($"Show 1 of {shows.Length}", view.Caption);

        // Right goes from show 1 to 2, the first Left returns to 1, and the second wraps round
        // from index 0 to the last.
        harness.Backend.PressKey(Key.Right);
        harness.Step(1);
        harness.Backend.PressKey(Key.Left);
        harness.Step(1);
        harness.Backend.PressKey(Key.Left);
        harness.Step(1);
        Assert.Equal(shows.Length - 1, controller.Index);
        Assert.StartsWith($"Show {shows.Length} of {shows.Length}: {shows[^1].ScriptType}", view.Caption);

        var holder = harness.Get<IParentsProvider>().Get(ConfettiFxFactory.ParentName);
        harness.Backend.Click(new Vector2(270, 480));
        var script = shows[^1].Scripts;
        var seconds = script.Sum(i => i.Pause);
        var most = 0;
        // The pauses add up to the show's length in seconds, taken at 60 frames each. A sum of 2
        // seconds gives 115 frames, five short of the end.
        for (var frame = 0; frame < (int)(seconds * 60) - 5; frame++)
        {
            harness.Step(1);
            // "Pieces" is a child of the same parent but not a burst, so it is left out.
            most = Math.Max(most, holder.Children.Count(c => c.Name != "Pieces"));
        }
        // Bursts stay until the last pause is over, so at the peak there is one node for each
        // script entry.
        Assert.Equal(script.Length, most);
        Assert.Contains(holder.Children, c => c.Name != "Pieces");
        harness.Step(10);
        Assert.DoesNotContain(holder.Children, c => c.Name != "Pieces");
        Assert.Empty(harness.Backend.SilentAudio.Played);
    }
}
