/*
 * Turns texts into fake tubes and back, so a test can write a table down and compare it after
 * play.
 */
using System.Globalization;
using System.Numerics;
using Game.Core.Field.Table;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;
using Platform.Nodes;

namespace Decant.Game.Tests.Support.Balls;

/// <summary>A table of fake tubes 200 units apart (none at the origin, so frames matter), built from texts such as "0 0 1" (colours bottom to top).</summary>
public sealed class FakeTable : ITable
{
    private readonly List<ITube> _tubes = new();

    public FakeTable(int size, params string[] tubes)
    {
        Root = new Node("Table");
        BarrelsParent = new Node("Barrels", Root);
        foreach (var text in tubes)
            AddTube(size, text);
    }

    public Node Root { get; }
    public IReadOnlyList<ITube> Container => _tubes;
    public Node TopParent => Root;
    public Node TilesParent => Root;
    public Node BarrelsParent { get; }
    public Vector3 Scale => Vector3.One;

    /// <summary>
    /// The cast throws if SetTubes or Add has put in a tube of another type.
    /// </summary>
    public FakeTube this[int index] => (FakeTube)_tubes[index];

    public FakeTube AddTube(int size, string text)
    {
        // The count before adding serves as the id, so the first tube gets id 0 and x = 200, the
        // second id 1 and x = 400.
        var tube = new FakeTube(_tubes.Count, size, BarrelsParent, new Vector3(200 * (_tubes.Count + 1), 10, 0));
        // Tiles are pushed in text order, so "0 0 1" ends with 1 on top; an empty text gives an
        // empty tube.
        var tiles = text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(s => (ITile)new FakeTile(int.Parse(s, CultureInfo.InvariantCulture), Root)).ToList();
        tube.Initialize(tiles);
        _tubes.Add(tube);
        return tube;
    }

    public void SetTubes(ITube[] tubes)
    {
        _tubes.Clear();
        _tubes.AddRange(tubes);
    }

    public void Add(ITube tube) => _tubes.Add(tube);
    public void Clear() => _tubes.Clear();

    public string Describe() => string.Join(" | ", _tubes.Select(t => string.Join(" ", ((FakeTube)t).Colours())));
}
