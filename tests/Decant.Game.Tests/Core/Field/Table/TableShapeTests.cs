using System.Numerics;
using Game.Core.Field.Table;
using Platform.Rendering;
using Platform.Services;

namespace Core.Field.Table;

/// <summary>A landscape window lays a table that fits its width out in one row; a portrait one keeps the phone rows.</summary>
public class TableShapeTests
{
    private sealed class Screen : IScreen
    {
        public Vector2 Size { get; set; }
        public RectangleF SafeArea => new(0, 0, Size.X, Size.Y);
    }

    [Theory]
    [InlineData(540, 960, 8, 2)]    // the phone layout
    [InlineData(360, 800, 8, 2)]
    [InlineData(1200, 500, 8, 1)]   // wide: one row
    [InlineData(1200, 500, 5, 1)]
    [InlineData(1200, 500, 16, 1)]
    [InlineData(1000, 900, 12, 2)]  // barely landscape: one row of twelve would not fit its width
    [InlineData(1200, 500, 32, 2)]  // thirty-two do not fit even there
    public void The_rows_follow_the_window_shape(int width, int height, int tubes, int rows)
    {
        var field = new FieldFixture();
        var table = Enumerable.Range(0, tubes).Select(_ => field.NewTube()).ToArray();
        var aligner = new TableAlignerController(new Screen { Size = new Vector2(width, height) });

        aligner.Align(table);

        Assert.Equal(rows, table.Select(t => aligner.Get(t.Id).Y).Distinct().Count());
    }

    [Fact]
    public void A_window_turned_landscape_lays_the_running_table_out_again()
    {
        var field = new FieldFixture();
        var screen = new Screen { Size = new Vector2(540, 960) };
        var aligner = new TableAlignerController(screen);
        var tubes = Enumerable.Range(0, 8).Select(_ => field.NewTube()).ToArray();
        var table = new TableController(TableView.Create(), field.CanvasProvider, field.TilePool, field.TubePool,
            new TableCanvasConfigProvider(FieldFixture.CanvasConfigs), aligner);
        table.SetTubes(tubes);
        var follower = new TableShapeFollower(table, aligner);
        Assert.Equal(2, tubes.Select(t => t.Position.Y).Distinct().Count());

        screen.Size = new Vector2(1200, 500);
        follower.Update(0f);

        Assert.Single(tubes.Select(t => t.Position.Y).Distinct());
    }
}
