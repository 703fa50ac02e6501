/*
 * Checks where a table places its tubes and which canvas it uses for a given count. Most tests
 * hand tubes from FieldFixture to Table.SetTubes, which sets each tube's Position, and then
 * compare those positions with one another, with the tube's own cell size, or with the home
 * position the aligner keeps by tube Id. Canvas choice is checked through TableScaler after the
 * table changes, or by asking TableCanvasConfigProvider directly. The overlap test turns tap areas
 * into world-space boxes with the two helpers at the end.
 */
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;

namespace Decant.Game.Tests.Game.Core.Field.Table;

public class TableLayoutTests
{
    /// <summary>
    /// Up to five tubes stay in one row. From six on, the upper row takes half the count rounded
    /// up, so 7 splits into 4 and 3, and 13 into 7 and 6.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(4, 4, 0)]
    [InlineData(5, 5, 0)]
    [InlineData(6, 3, 3)]
    [InlineData(7, 4, 3)]
    [InlineData(11, 6, 5)]
    [InlineData(12, 6, 6)]
    [InlineData(13, 7, 6)]
    [InlineData(18, 9, 9)]
    public void Tubes_fill_the_upper_row_first_and_each_row_is_centred(int count, int upper, int lower)
    {
        foreach (var water in new[] { false, true })
        {
            var field = new FieldFixture(water);
            var tubes = Enumerable.Range(0, count).Select(_ => field.NewTube()).ToArray();

            field.Table.SetTubes(tubes);

            // Grouping compares Y exactly, so tubes in a row must share the identical float.
            // GroupBy keeps the source order inside a group, which lets the next asserts check the
            // left-to-right order as well.
            var rows = tubes.GroupBy(t => t.Position.Y).OrderByDescending(g => g.Key).ToArray();
            Assert.Equal(lower == 0 ? 1 : 2, rows.Length);
            Assert.Equal(tubes.Take(upper), rows[0]);
            if (lower > 0) Assert.Equal(tubes.Skip(upper), rows[1]);

            // The cell is looked up by the upper row's count, the wider of the two, and the same
            // spacing then applies to the shorter lower row.
            var cell = tubes[0].GetSizeArea(upper);
            foreach (var row in rows)
            {
                var xs = row.Select(t => t.Position.X).ToArray();
                // A centred row has X values that cancel out: three tubes stand at -cell.X, 0 and
                // cell.X.
                Assert.Equal(0f, xs.Sum(), 2);
                for (var j = 1; j < xs.Length; j++)
                    Assert.Equal(cell.X, xs[j] - xs[j - 1], 3);
            }
            // One row sits on the middle line; two rows sit half a cell above and below it.
            if (lower == 0)
                Assert.Equal(0f, rows[0].Key, 3);
            else
            {
                Assert.Equal(cell.Y / 2, rows[0].Key, 3);
                Assert.Equal(-cell.Y / 2, rows[1].Key, 3);
            }
            foreach (var t in tubes)
                Assert.Equal(t.Position, field.Aligner.Get(t.Id));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Neighbouring_tap_areas_never_overlap(bool water)
    {
        for (var count = 2; count <= 32; count++)
        {
            var field = new FieldFixture(water);
            var tubes = Enumerable.Range(0, count).Select(_ => field.NewTube(4)).ToArray();
            field.Table.SetTubes(tubes);

            var areas = tubes.Select(t => t.Rect.GetComponent<TubeView>()!.HitArea.Rect!).ToArray();
            // Starting j after i visits each pair once and never compares an area with itself.
            for (var i = 0; i < areas.Length; i++)
                for (var j = i + 1; j < areas.Length; j++)
                    Assert.False(Overlap(areas[i], areas[j]), $"{count} tubes: {i} and {j}");
        }
    }

    [Fact]
    public void Aligning_no_tubes_is_an_error()
    {
        var aligner = new TableAlignerController();

        Assert.Throws<ArgumentException>(() => aligner.Align(Array.Empty<ITube>()));
        // A null list may raise a subclass such as ArgumentNullException, which Throws would
        // reject because it wants the exact type; ThrowsAny accepts it.
        Assert.ThrowsAny<ArgumentException>(() => aligner.Align(null!));
    }

    [Fact]
    public void Home_positions_are_those_of_the_last_alignment_only()
    {
        var field = new FieldFixture();
        var first = Enumerable.Range(0, 3).Select(_ => field.NewTube()).ToArray();
        field.Table.SetTubes(first);
        field.Table.Clear();
        var second = Enumerable.Range(0, 2).Select(_ => field.NewTube()).ToArray();

        field.Table.SetTubes(second);

        // Clear lets NewTube hand out earlier tubes again, so two of the first three come back in
        // the second batch. Single also proves that exactly one was left out, and only that one's
        // Id must be unknown to the aligner.
        var forgotten = first.Single(t => !second.Contains(t));
        Assert.Throws<KeyNotFoundException>(() => field.Aligner.Get(forgotten.Id));
        Assert.Equal(second[1].Position, field.Aligner.Get(second[1].Id));
    }

    [Fact]
    public void An_added_twelfth_tube_moves_everything_into_two_rows_of_six_with_the_twelve_tube_canvas()
    {
        var field = new FieldFixture();
        field.Builder.Build(FieldFixture.Level(11, 2, 4));
        // The built level has eleven tubes, which already selects configuration 2; the twelfth
        // still fits it, and the thirteenth moves on to configuration 3.
        Assert.Equal(FieldFixture.CanvasConfigs.Configs[2].Config.ReferenceResolution, field.TableScaler.ReferenceResolution);

        field.Table.Add(field.TubesBuilder.BuildEmpty(FieldFixture.Level(11, 2, 4)));

        var rows = field.Table.Container.GroupBy(t => t.Position.Y).ToArray();
        Assert.Equal(new[] { 6, 6 }, rows.Select(r => r.Count()));
        Assert.Equal(FieldFixture.CanvasConfigs.Configs[2].Config.ReferenceResolution, field.TableScaler.ReferenceResolution);
        field.Table.Add(field.TubesBuilder.BuildEmpty(FieldFixture.Level(11, 2, 4)));
        Assert.Equal(FieldFixture.CanvasConfigs.Configs[3].Config.ReferenceResolution, field.TableScaler.ReferenceResolution);
    }

    [Fact]
    public void A_tube_count_beyond_every_configuration_fails_after_the_list_was_replaced()
    {
        var field = new FieldFixture();
        var tubes = Enumerable.Range(0, 41).Select(_ => field.NewTube()).ToArray();
        var before = tubes.Select(t => t.Position).ToArray();

        // The last configuration ends at 40, so 41 is the first count without one. The container
        // already holds the new tubes when the lookup throws, but none of them has been moved.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => field.Table.SetTubes(tubes));

        Assert.Equal("Not found item for: 41", error.Message);
        Assert.Equal(41, field.Table.Container.Count);
        Assert.Equal(before, tubes.Select(t => t.Position));
    }

    [Theory]
    [InlineData(41)]
    [InlineData(410)]
    [InlineData(1000)]
    public void A_count_beyond_the_last_configuration_names_exactly_that_count(int count)
    {
        var provider = new TableCanvasConfigProvider(FieldFixture.CanvasConfigs);

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => provider.Get(count));

        // An exact match also means the exception carries no parameter name, since .NET would
        // append that to Message.
        Assert.Equal("Not found item for: " + count, error.Message);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(40, 4)]
    public void The_canvas_configuration_is_the_first_that_covers_the_count(int count, int item)
    {
        var provider = new TableCanvasConfigProvider(FieldFixture.CanvasConfigs);

        // Assert.Same requires the configured object itself. Limits are inclusive: 5 still gets
        // item 0, while 6 gets item 1.
        Assert.Same(FieldFixture.CanvasConfigs.Configs[item].Config, provider.Get(count));
    }

    private static bool Overlap(Platform.Nodes.RectTransform a, Platform.Nodes.RectTransform b)
    {
        var (aMin, aMax) = Bounds(a);
        var (bMin, bMax) = Bounds(b);
        // Strict comparisons let areas share an edge: boxes spanning 0 to 10 and 10 to 20 do not
        // overlap.
        return aMin.X < bMax.X && bMin.X < aMax.X && aMin.Y < bMax.Y && bMin.Y < aMax.Y;
    }

    private static (System.Numerics.Vector2 Min, System.Numerics.Vector2 Max) Bounds(Platform.Nodes.RectTransform r)
    {
        // Only two opposite corners are transformed, so the result is a true bounding box only
        // while the node is not rotated and its scale is positive.
        var min = r.Node.TransformPoint(new System.Numerics.Vector3(r.LocalMin, 0));
        var max = r.Node.TransformPoint(new System.Numerics.Vector3(r.LocalMin + r.Size, 0));
        return (new(min.X, min.Y), new(max.X, max.Y));
    }
}
