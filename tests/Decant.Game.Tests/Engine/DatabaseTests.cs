/*
 * Checks the keyed lookup base class, the template and sprite databases that gather several
 * collections under one set of names, and the collector that finds an object's fields by type. For
 * the lookups the shared rule is that a key is unique: a repeated one throws and is never
 * overwritten, and for the two databases this already happens while they are constructed. The
 * collector is tried on a small private class with fields that must and must not be found.
 */
using System.Numerics;
using Engine.Data;
using Engine.Prefabs;
using Engine.Sprites;
using Engine.Tools;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;

namespace Decant.Game.Tests.Engine;

public class DatabaseTests
{
    /// <summary>
    /// The base class brings the whole behaviour, so an empty subclass is enough to test it.
    /// </summary>
    private sealed class Numbers : ADatabase<int, string>
    {
    }

    [Fact]
    public void Has_follows_add_and_remove()
    {
        var db = new Numbers();
        Assert.False(db.Has(1));
        db.Add(1, "one");
        Assert.True(db.Has(1));
        Assert.Equal("one", db.Get(1));
        db.Remove(1);
        Assert.False(db.Has(1));
        // Removing an absent key is allowed and does nothing.
        db.Remove(1);
    }

    [Fact]
    public void Adding_a_present_key_and_getting_an_absent_one_fail()
    {
        var db = new Numbers();
        db.Add(1, "one");
        Assert.Throws<ArgumentException>(() => db.Add(1, "uno"));
        // The refused Add must leave the first value in place.
        Assert.Equal("one", db.Get(1));
        Assert.Throws<KeyNotFoundException>(() => db.Get(2));
    }

    /// <summary>
    /// The node is called "built" whatever the template's name, so a lookup can succeed only by the
    /// name of the template.
    /// </summary>
    private static ObjectTemplate Template(string name) => new(name, () => new Node("built"));

    [Fact]
    public void Templates_of_every_collection_are_found_by_name()
    {
        var a = Template("TubeBallsView");
        var b = Template("FlightingCoinView");
        var db = new PrefabsDatabase(new[] { new PrefabsCollection(a), new PrefabsCollection(b) });
        Assert.Same(a, db.Get("TubeBallsView"));
        Assert.Same(b, db.Get("FlightingCoinView"));
        Assert.Throws<KeyNotFoundException>(() => db.Get("Missing"));
    }

    [Fact]
    public void A_template_name_in_two_collections_stops_construction()
    {
        var e = Assert.Throws<ArgumentException>(() => new PrefabsDatabase(new[]
        {
            new PrefabsCollection(Template("TubeBallsView")),
            new PrefabsCollection(Template("TubeBallsView")),
        }));
        // The message must carry the repeated name, so that whoever adds a template can tell which
        // one clashes.
        Assert.Contains("TubeBallsView", e.Message);
    }

    [Fact]
    public void Sprites_are_found_by_name_and_a_repeated_name_stops_construction()
    {
        // Two by two pixels at four bytes each make the 16 bytes.
        var texture = new Texture("t", 2, 2, new byte[16]);
        var ball = new Sprite("ball", texture);
        Assert.Same(ball, new SpritesDatabase(new[] { new SpritesCollection(ball) }).Get("ball"));
        // The two sprites are different objects that share only the name and the texture, so it is
        // the name that clashes.
        Assert.Throws<ArgumentException>(() =>
            new SpritesDatabase(new[] { new SpritesCollection(ball, new Sprite("ball", texture, Vector4.Zero)) }));
    }

    private interface IMarker
    {
    }

    private sealed class Marked : IMarker
    {
    }

    /// <summary>
    /// Holds the cases the collector has to tell apart: a private and a public field with a marker,
    /// a field of another type, a marker field left null, and a property that returns a marker
    /// already held by a field.
    /// </summary>
    private sealed class Holder
    {
        private readonly IMarker _first = new Marked();
        // Read only through reflection, by the database under test.
#pragma warning disable CS0414, CS0169, IDE0051
        private readonly string _other = "not a marker";
        private readonly IMarker? _empty;
#pragma warning restore CS0414, CS0169, IDE0051
        public IMarker Second = new Marked();

        public IMarker First => _first;
    }

    [Fact]
    public void Collector_returns_the_fields_holding_the_type_in_declared_order()
    {
        var holder = new Holder();
        var found = new InterfacesCollector(holder).GetListTypes<IMarker>();
        // Exactly two are expected: the string and the null field are left out, and the First
        // property does not make its marker appear twice. Marked defines no equality of its own,
        // so the comparison is by reference and the order matters.
        Assert.Equal(new[] { holder.First, holder.Second }, found);
    }
}
