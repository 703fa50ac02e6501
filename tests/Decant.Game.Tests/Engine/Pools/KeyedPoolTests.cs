/*
 * Checks a pool that holds one item per key and parks items under a parent node. The pool knows
 * nothing of the item type itself: the helper passes it one function that reads the key and one
 * that sets the parent. Tests read the item's Parent to see whether it was parked.
 */
using Engine.Pools;
using Platform.Nodes;

namespace Decant.Game.Tests.Engine.Pools;

public class KeyedPoolTests
{
    private enum EKind { A, B, C }

    private sealed record Item(EKind Kind)
    {
        public Node? Parent { get; set; }
    }

    private static KeyedPool<EKind, Item> Pool(Node parent, params Item[] items) =>
        new(items, static i => i.Kind, static (i, node) => i.Parent = node, parent, "item");

    [Fact]
    public void Every_item_is_parked_at_once_found_by_its_key_and_parked_again_when_put_back()
    {
        var parent = new Node("Pool");
        var a = new Item(EKind.A);
        var b = new Item(EKind.B);
        var pool = Pool(parent, a, b);

        Assert.Same(parent, a.Parent);
        Assert.Same(b, pool.Get(EKind.B));
        // Clearing the parent makes the next check meaningful; otherwise the parking done by the
        // constructor would satisfy it even if Put did nothing.
        b.Parent = null;
        pool.Put(b);
        Assert.Same(parent, b.Parent);
    }

    [Fact]
    public void A_key_given_twice_or_a_key_never_given_is_an_error_naming_the_kind()
    {
        var parent = new Node("Pool");
        // A duplicate key fails while the pool is being built, whereas a missing key fails only
        // when it is asked for.
        var twice = Assert.Throws<ArgumentException>(() => Pool(parent, new Item(EKind.A), new Item(EKind.A)));
        Assert.Contains("Two items of type A", twice.Message, StringComparison.Ordinal);

        var missing = Assert.Throws<ArgumentOutOfRangeException>(() => Pool(parent, new Item(EKind.A)).Get(EKind.C));
        Assert.Contains("There is no item of type C", missing.Message, StringComparison.Ordinal);
    }
}
