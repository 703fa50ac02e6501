using Game.Core.Boosters;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Installers;
using Microsoft.Extensions.DependencyInjection;
using Decant.Game.Tests.Scenarios;

namespace Decant.Game.Tests.Game.Installers;

/// <summary>
/// The order of every listener list whose order the game relies on is written in ARCHITECTURE.md; a registration
/// moved in an installer changes the order, and this test then asks for the map to say so in the same change.
/// </summary>
public class ListenerOrderMapTests
{
    /// <summary>The lists the map gives, by the interface their members implement.</summary>
    private static readonly Type[] Lists =
    {
        typeof(IGameStartListener), typeof(IGameOverListener), typeof(ITubeClickListener), typeof(ITubePushedListener),
        typeof(IBoosterListener),
    };

    [Theory]
    [InlineData(SceneInstallers.Balls)]
    [InlineData(SceneInstallers.Water)]
    public void Each_listener_list_runs_in_the_order_the_map_gives(string scene)
    {
        var map = ListenerOrderMap.Read(Path.Combine(ListenerOrderMap.RepositoryRoot(), "ARCHITECTURE.md"));
        using var harness = SceneHarness.Boot(scene);

        var wrong = new List<string>();
        foreach (var list in Lists)
        {
            var actual = harness.Services.GetServices(list).Select(l => l!.GetType().Name).ToArray();
            var written = map.GetValueOrDefault((list.Name, scene));
            if (written == null || !written.SequenceEqual(actual))
                wrong.Add(ListenerOrderMap.Line(list.Name, scene, actual));
        }

        Assert.True(wrong.Count == 0,
            "The listener order in ARCHITECTURE.md (\"Listener order\") is not the scene's; if the change is meant, "
            + "write these lines there:\n" + string.Join("\n", wrong));
    }

    [Fact]
    public void The_map_reads_a_list_written_over_several_lines()
    {
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllText(file, "text\n<!-- listener-order -->\n```\nIFoo, Balls: A, B,\n    C\nIFoo, Water: C\n```\nIBar, Balls: X\n");
            var map = ListenerOrderMap.Read(file);
            Assert.Equal(new[] { "A", "B", "C" }, map[("IFoo", "Balls")]);
            Assert.Equal(new[] { "C" }, map[("IFoo", "Water")]);
            // Only the block after the marker is the map.
            Assert.False(map.ContainsKey(("IBar", "Balls")));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
