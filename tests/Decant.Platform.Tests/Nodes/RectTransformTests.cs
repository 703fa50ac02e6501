/*
 * Tests how a rectangle's anchors, pivot and anchored position translate into its node's local
 * position, and back. Most tests hang a child below a sized rectangle from the Parent helper, then
 * change the child or resize the parent and compare exact coordinates. The local position is
 * measured from the parent's pivot, with y pointing up, so a centred parent of 200 x 100 runs from
 * (-100, -50) to (100, 50).
 */
using System.Numerics;
using Platform.Nodes;

namespace Decant.Platform.Tests.Nodes;

public class RectTransformTests
{
    private static Node Parent(Vector2 size, Vector2 pivot)
    {
        var node = new Node("Parent");
        var rect = node.EnsureRect();
        rect.SetSize(size);
        rect.Pivot = pivot;
        return node;
    }

    [Fact]
    public void Giving_a_node_a_rectangle_keeps_it_where_it_was()
    {
        var parent = Parent(new Vector2(200, 100), Vector2.Zero);
        var child = new Node("Child", parent) { LocalPosition = new Vector3(10, 10, 0) };

        // Adding the rectangle must work out an anchored position that matches the present place
        // instead of resetting it.
        child.EnsureRect();

        Assert.Equal(new Vector3(10, 10, 0), child.LocalPosition);
    }

    /// <summary>
    /// The local position is the anchor point, seen from the parent's pivot, plus the anchored
    /// position. In the second row the lower-left corner (-100, -50) plus (20, 10) gives (-80,
    /// -40). Where the anchors differ, the child's pivot picks the point between them: in the last
    /// row x is halfway from -100 to 100.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2> Anchors => new()
    {
        // anchor min, anchor max, pivot, anchored position, expected local position (parent 200 x 100, centred pivot)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(0, 0), new(0, 0) },
        { new(0, 0), new(0, 0), new(0.5f, 0.5f), new(20, 10), new(-80, -40) },
        { new(1, 1), new(1, 1), new(1, 1), new(-5, -5), new(95, 45) },
        { new(0, 0), new(1, 1), new(0.5f, 0.5f), new(0, 0), new(0, 0) },
        { new(0, 1), new(1, 1), new(0.5f, 1), new(0, 0), new(0, 50) },
    };

    [Theory]
    [MemberData(nameof(Anchors))]
    public void Anchors_and_pivot_place_the_node_in_its_parent(Vector2 min, Vector2 max, Vector2 pivot, Vector2 anchored, Vector2 expected)
    {
        var parent = Parent(new Vector2(200, 100), new Vector2(0.5f, 0.5f));
        var rect = new Node("Child", parent).EnsureRect();
        rect.AnchorMin = min;
        rect.AnchorMax = max;
        rect.Pivot = pivot;
        rect.AnchoredPosition = anchored;

        Assert.Equal(expected, new Vector2(rect.Node.LocalPosition.X, rect.Node.LocalPosition.Y));
    }

    [Fact]
    public void A_stretched_child_follows_when_the_parent_resizes()
    {
        var parent = Parent(new Vector2(200, 100), new Vector2(0.5f, 0.5f));
        var child = new Node("Child", parent).EnsureRect();
        child.Stretch(left: 10, bottom: 0, right: 30, top: 20);
        var corner = new Node("Corner", parent).EnsureRect();
        corner.AnchorMin = corner.AnchorMax = Vector2.One;

        parent.Rect!.SetSize(new Vector2(400, 300));

        // The insets stay fixed: 400 - 10 - 30 = 360 and 300 - 0 - 20 = 280. The box runs from
        // -190 to 170 across and from -150 to 130 upwards, so its middle is (-10, -10).
        Assert.Equal(new Vector2(360, 280), child.Size);
        Assert.Equal(new Vector3(-10, -10, 0), child.Node.LocalPosition);
        Assert.Equal(new Vector3(200, 150, 0), corner.Node.LocalPosition);
    }

    [Fact]
    public void Writing_the_local_position_moves_the_anchored_position()
    {
        var parent = Parent(new Vector2(200, 100), new Vector2(0.5f, 0.5f));
        var rect = new Node("Child", parent).EnsureRect();
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;

        rect.Node.LocalPosition = new Vector3(-90, -45, 0);

        // The anchor corner is (-100, -50), so the offset is (10, 5). It is this offset that
        // survives the resize: the corner moves to (-150, -50) and the node to (-140, -45).
        Assert.Equal(new Vector2(10, 5), rect.AnchoredPosition);
        parent.Rect!.SetSize(new Vector2(300, 100));
        Assert.Equal(new Vector3(-140, -45, 0), rect.Node.LocalPosition);
    }

    /// <summary>
    /// Half extents in the world are 12.5 along x and 5 along y, so 12 and 4 fall inside while 13
    /// and 6 fall outside.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(12, 4, true)]
    [InlineData(-12, -4, true)]
    [InlineData(13, 0, false)]
    [InlineData(0, 6, false)]
    public void Contains_honours_rotation_and_scale(float dx, float dy, bool inside)
    {
        var parent = new Node("Parent") { LocalPosition = new Vector3(100, 100, 0), LocalRotation = 90, LocalScale = new Vector3(0.5f, 0.5f, 1) };
        var rect = new Node("Rect", parent).EnsureRect();
        rect.SetSize(new Vector2(20, 50)); // 10 by 25 after scaling, turned to lie along x

        Assert.Equal(inside, rect.Contains(new Vector2(100 + dx, 100 + dy)));
    }
}
