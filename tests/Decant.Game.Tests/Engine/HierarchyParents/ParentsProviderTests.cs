/*
 * Tests that ParentsProvider hands out one node per name, grouped under a "ParentsProvider" node
 * in the scene root, and that these nodes are destroyed when another scene begins.
 */
using Engine.HierarchyParents;
using Platform.Scenes;

namespace Decant.Game.Tests.Engine.HierarchyParents;

public class ParentsProviderTests
{
    private readonly World _world = new();

    [Fact]
    public void The_first_get_makes_a_named_node_under_the_root_and_later_gets_return_it()
    {
        var provider = new ParentsProvider(_world);
        var first = provider.Get("TubesPool");
        var root = _world.SceneRoot.Find("ParentsProvider");

        Assert.NotNull(root);
        Assert.Same(root, first.Parent);
        Assert.Equal("TubesPool", first.Name);
        Assert.Same(first, provider.Get("TubesPool"));
        Assert.NotSame(first, provider.Get("TilesPool"));
        // Three different calls asked for two names, so the repeated "TubesPool" added no child.
        Assert.Equal(2, root!.Children.Count);
    }

    [Fact]
    public void A_parent_destroyed_by_other_code_is_still_the_one_handed_out()
    {
        var provider = new ParentsProvider(_world);
        var pool = provider.Get("CoinsPool");
        pool.Destroy();

        // The provider returns the node it remembers without checking that it still exists, so a
        // caller can receive a destroyed one; no replacement appears under the root.
        Assert.Same(pool, provider.Get("CoinsPool"));
        Assert.Empty(_world.SceneRoot.Find("ParentsProvider")!.Children);
    }

    [Fact]
    public void The_parents_go_with_the_scene()
    {
        var provider = new ParentsProvider(_world);
        var pool = provider.Get("WindowsPool");
        _world.BeginScene("Water");
        Assert.True(pool.IsDestroyed);
    }
}
