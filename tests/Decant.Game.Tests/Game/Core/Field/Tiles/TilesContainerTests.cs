/*
 * Pins down TilesContainer as a stack of fixed capacity: SetSize gives the limit, Push and Pop
 * work at the top, and Free is the room left. Each test starts from Filled, which sizes a
 * container and pushes tiles whose Ids are the given colours.
 */
using Game.Core.Field.Tiles;

namespace Decant.Game.Tests.Game.Core.Field.Tiles;

public class TilesContainerTests
{
    private readonly FieldFixture _field = new();

    /// <summary>
    /// Colours are listed bottom first, so the last one ends on top. SetSize comes before the
    /// pushes because a full container refuses more.
    /// </summary>
    private TilesContainer Filled(int size, params int[] colours)
    {
        var container = new TilesContainer();
        container.SetSize(size);
        foreach (var c in colours)
            container.Push(_field.NewTile(c));
        return container;
    }

    [Fact]
    public void A_full_container_refuses_another_piece_and_keeps_its_four()
    {
        var container = Filled(4, 0, 1, 2, 3);
        var top = container.Peek();

        Assert.True(container.IsFull);
        Assert.Equal(0, container.Free);
        // The refused push must leave both the count and the top piece untouched.
        Assert.Throws<ArgumentOutOfRangeException>(() => container.Push(_field.NewTile(4)));
        Assert.Equal(4, container.Count);
        Assert.Same(top, container.Peek());
    }

    [Fact]
    public void An_empty_container_has_all_its_capacity_free()
    {
        var container = Filled(5);

        Assert.True(container.IsEmpty);
        Assert.False(container.IsFull);
        Assert.Equal(5, container.Free);
        Assert.Throws<InvalidOperationException>(() => container.Peek());
        Assert.Throws<InvalidOperationException>(() => container.Pop());
    }

    [Fact]
    public void Enumeration_runs_from_the_top_piece_down()
    {
        var container = Filled(4, 7, 8, 9);

        Assert.Equal(new[] { 9, 8, 7 }, container.Select(t => (int)t.Id));
        // Enumerating removes nothing: the top piece, 9, is still there to pop.
        Assert.Equal(9, (int)container.Pop().Id);
        Assert.Equal(new[] { 8, 7 }, container.Select(t => (int)t.Id));
    }

    [Fact]
    public void The_first_piece_ever_pushed_is_remembered_through_pops_and_clears()
    {
        var container = Filled(4, 3, 5);
        // First is the tile with Id 3. Emptying the container and then pushing 6 onto the bare
        // bottom does not replace it.
        var first = container.First;

        container.Pop();
        container.Pop();
        container.Push(_field.NewTile(6));
        container.Clear();

        Assert.NotNull(first);
        Assert.Equal(3, (int)first!.Id);
        Assert.Same(first, container.First);
        Assert.True(container.IsEmpty);
        Assert.Equal(4, container.Free);
    }
}
