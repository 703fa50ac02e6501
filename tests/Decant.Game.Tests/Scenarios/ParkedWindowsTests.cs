using System.Numerics;
using Engine.HierarchyParents;
using Game.Common.UI;
using Game.Installers;
using Platform.Nodes;
using Platform.Ui;

namespace Decant.Game.Tests.Scenarios;

/// <summary>
/// Closed windows wait in the pool with their rectangles still laid out over the lower left of the screen;
/// a press there goes to what is drawn (the table, the play window), never to a window that is not open.
/// </summary>
public class ParkedWindowsTests
{
    private static bool IsUnder(Node? node, Node parent)
    {
        for (var n = node; n != null; n = n.Parent)
            if (n == parent) return true;
        return false;
    }

    [Theory]
    [InlineData(SceneInstallers.Balls)]
    [InlineData(SceneInstallers.Water)]
    public void A_press_where_a_closed_window_has_a_button_reaches_no_closed_window(string scene)
    {
        using var harness = SceneHarness.Boot(scene);
        harness.StartLevel(12);
        var pool = harness.Get<IParentsProvider>().Get(WindowsPool.ParentName);
        var windows = harness.Get<IWindowsStack>();
        var buttons = new List<Button>();
        pool.GetComponentsInChildren(buttons);
        var clicked = new List<string>();
        foreach (var button in buttons)
        {
            var name = button.Node.Name;
            button.Clicked += () => clicked.Add(name);
        }

        var screen = harness.Host.ScreenSize;
        var throughTable = 0;
        foreach (var button in buttons.Where(b => b.Node.ActiveInHierarchy && b.Interactable))
        {
            var rect = button.Node.Rect!;
            var world = button.Node.TransformPoint(new Vector3(rect.LocalMin + rect.Size / 2, 0));
            var at = new Vector2(world.X, world.Y);
            if (at.X < 0 || at.Y < 0 || at.X > screen.X || at.Y > screen.Y) continue;

            var hit = harness.Host.PointerRouter.RaycastAt(harness.World, at)?.Node;
            Assert.False(IsUnder(hit, pool), $"a press on {button.Node.Name} at {at} lands on the closed {hit?.Name}");
            // Only presses that fall on the table or on nothing: the play window's own buttons open windows.
            if (hit != null && !IsUnder(hit, harness.Get<global::Game.Core.Field.Table.TableView>().Node)) continue;
            harness.Click(button.Node);
            harness.Step(2);
            throughTable++;
            Assert.Equal(EWindowType.Gameplay, windows.Peek()?.Type);
        }

        Assert.True(throughTable > 0, "no closed window's button lies over the table");
        Assert.Empty(clicked);
    }
}
