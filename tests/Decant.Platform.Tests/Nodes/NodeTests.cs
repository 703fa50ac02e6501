/*
 * Pins down how the node tree behaves: how local position, rotation and scale combine into world
 * values, and what changing parents, sibling order, activation or destruction does to a subtree.
 * Each test builds a small tree by passing the parent to the Node constructor, makes one kind of
 * change and reads the result back. Positions that went through a rotation are compared with Near,
 * because sines and cosines leave rounding errors. Tracker records destruction order in a static
 * list, so the test that uses it clears the list first.
 */
using System.Numerics;
using Platform.Nodes;

namespace Decant.Platform.Tests.Nodes;

public class NodeTests
{
    /// <summary>
    /// The tolerance is an absolute distance in units, not a share of the expected length.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// A child's position is scaled, then turned anticlockwise, then shifted by the parent's
    /// position. In the fourth row (10, 5) scales by (2, 3) to (20, 15), turns by 90° to (-15, 20)
    /// and lands at (85, 70).
    /// </summary>
    public static TheoryData<float, float, float, Vector3, Vector3> Parents => new()
    {
        // parent rotation, scale x, scale y, child local position, expected world position (parent at 100, 50)
        { 0, 1, 1, new Vector3(10, 0, 0), new Vector3(110, 50, 0) },
        { 90, 1, 1, new Vector3(10, 0, 0), new Vector3(100, 60, 0) },
        { 180, 2, 2, new Vector3(10, 5, 0), new Vector3(80, 40, 0) },
        { 90, 2, 3, new Vector3(10, 5, 0), new Vector3(85, 70, 0) },
        { -45, 1, 1, new Vector3(10, 0, 0), new Vector3(100 + 7.0710678f, 50 - 7.0710678f, 0) },
    };

    [Theory]
    [MemberData(nameof(Parents))]
    public void World_position_follows_a_rotated_and_scaled_parent(float rotation, float sx, float sy, Vector3 local, Vector3 expected)
    {
        var parent = new Node("Parent") { LocalPosition = new Vector3(100, 50, 0), LocalRotation = rotation, LocalScale = new Vector3(sx, sy, 1) };
        var child = new Node("Child", parent) { LocalPosition = local };

        Near(expected, child.WorldPosition);
        // The inverse must undo shift, turn and scale in the opposite order to get the local
        // position back.
        Near(local, parent.InverseTransformPoint(child.WorldPosition));
    }

    [Fact]
    public void Setting_the_world_position_under_a_transformed_grandparent_lands_there()
    {
        var root = new Node("Root") { LocalPosition = new Vector3(30, 40, 0), LocalRotation = 30, LocalScale = new Vector3(2, 2, 1) };
        var mid = new Node("Mid", root) { LocalPosition = new Vector3(5, -7, 0), LocalRotation = 65, LocalScale = new Vector3(0.5f, 1.5f, 1) };
        var leaf = new Node("Leaf", mid);

        // The setter has to convert through both ancestors, including the uneven scale of Mid, to
        // find the local position.
        leaf.WorldPosition = new Vector3(-12, 250, 0);

        Near(new Vector3(-12, 250, 0), leaf.WorldPosition);
        // Rotations add up along the chain, 30 + 65; placing the leaf leaves its own rotation at
        // 0.
        Assert.Equal(95f, leaf.WorldRotation, 3);
    }

    [Fact]
    public void Reparenting_that_keeps_the_world_position_keeps_position_rotation_and_scale()
    {
        var a = new Node("A") { LocalPosition = new Vector3(10, 20, 0), LocalRotation = 30, LocalScale = new Vector3(2, 2, 1) };
        var b = new Node("B") { LocalPosition = new Vector3(-50, 80, 0), LocalRotation = -110, LocalScale = new Vector3(0.5f, 0.5f, 1) };
        var child = new Node("Child", a) { LocalPosition = new Vector3(7, 3, 0), LocalRotation = 15 };
        var position = child.WorldPosition;
        var rotation = child.WorldRotation;
        var scale = child.WorldScale;

        // Keeping the world values means new local ones: the world rotation is 30 + 15 = 45, so
        // under B's -110 the local rotation becomes 155, and the scale 2 under B's 0.5 becomes 4.
        child.SetParent(b, keepWorldPosition: true);

        Assert.Same(b, child.Parent);
        Near(position, child.WorldPosition);
        Assert.Equal(rotation, child.WorldRotation, 3);
        Near(scale, child.WorldScale);
    }

    [Fact]
    public void Reparenting_without_keeping_keeps_the_local_values()
    {
        var a = new Node("A") { LocalPosition = new Vector3(10, 20, 0) };
        var b = new Node("B") { LocalPosition = new Vector3(-50, 80, 0), LocalRotation = 90 };
        var child = new Node("Child", a) { LocalPosition = new Vector3(7, 3, 0), LocalRotation = 15 };

        child.SetParent(b, keepWorldPosition: false);

        Assert.Equal(new Vector3(7, 3, 0), child.LocalPosition);
        // The unchanged local (7, 3) turns by B's 90° into (-3, 7) and is added to (-50, 80); the
        // rotation is 90 + 15.
        Near(new Vector3(-53, 87, 0), child.WorldPosition);
        Assert.Equal(105f, child.WorldRotation, 3);
    }

    [Fact]
    public void Moving_under_itself_or_a_descendant_is_refused()
    {
        var a = new Node("A");
        var b = new Node("B", a);
        var c = new Node("C", b);

        // Either move would close a loop in the tree, so both throw, and B must still hang below A
        // afterwards.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(a));
        Assert.Throws<InvalidOperationException>(() => a.SetParent(c));
        Assert.Same(a, b.Parent);
    }

    [Fact]
    public void Sibling_order_can_be_set_and_clamped()
    {
        var parent = new Node("P");
        var a = new Node("A", parent);
        var b = new Node("B", parent);
        var c = new Node("C", parent);

        c.SiblingIndex = 0;
        Assert.Equal(["C", "A", "B"], parent.Children.Select(n => n.Name));
        c.SetAsLastSibling();
        // An index past the end is clamped to the last place, 2 among three children, and a
        // negative one to 0.
        a.SiblingIndex = 99;
        Assert.Equal(["B", "C", "A"], parent.Children.Select(n => n.Name));
        Assert.Equal(2, a.SiblingIndex);
        b.SiblingIndex = -3;
        Assert.Equal(0, b.SiblingIndex);
    }

    [Fact]
    public void Activation_is_inherited_but_kept_per_node()
    {
        var root = new Node("Root");
        var mid = new Node("Mid", root);
        var leaf = new Node("Leaf", mid);

        mid.SetActive(false);
        Assert.False(leaf.ActiveInHierarchy);
        // Switching off an ancestor changes the effective state of the leaf but not its own flag,
        // which is why switching Mid back on restores it.
        Assert.True(leaf.ActiveSelf);
        mid.SetActive(true);
        Assert.True(leaf.ActiveInHierarchy);
    }

    private sealed class Tracker : Component
    {
        /// <summary>
        /// Static, so entries outlive a test instance and must be cleared before use.
        /// </summary>
        public static readonly List<string> Log = new();
        protected internal override void OnDestroyed() => Log.Add(Node.Name);
    }

    [Fact]
    public void Destroy_takes_the_subtree_children_first_and_detaches_it()
    {
        Tracker.Log.Clear();
        var root = new Node("Root");
        var mid = new Node("Mid", root);
        mid.AddComponent<Tracker>();
        new Node("Leaf1", mid).AddComponent<Tracker>();
        new Node("Leaf2", mid).AddComponent<Tracker>();
        var destroyed = new List<string>();
        mid.Destroyed += n => destroyed.Add(n.Name);

        mid.Destroy();
        // The repeated call must do nothing: the log and the event below would otherwise hold
        // duplicates.
        mid.Destroy();

        // Children go from last to first, and the node itself follows once they are gone.
        Assert.Equal(["Leaf2", "Leaf1", "Mid"], Tracker.Log);
        Assert.Equal(["Mid"], destroyed);
        Assert.Empty(root.Children);
        Assert.True(mid.IsDestroyed);
        Assert.False(mid.ActiveInHierarchy);
        // A destroyed node can neither be attached again nor take new children.
        Assert.Throws<InvalidOperationException>(() => mid.SetParent(root));
        Assert.Throws<InvalidOperationException>(() => new Node("Late").SetParent(mid));
    }
}
