using System.Numerics;
using Game.Core.Field.Table;
using Platform.Rendering;
using Platform.Services;

namespace Decant.Game.Tests.Game.Core.Field.Table;

/// <summary>
/// A portrait window keeps the phone rows where they fit; a landscape one gets the rows that show the tubes
/// largest in the band between the top bar and the boosters, and the table follows the window when it changes.
/// </summary>
public class TableShapeTests
{
    private sealed class Screen : IScreen
    {
        public Vector2 Size { get; set; }
        public RectangleF SafeArea => new(0, 0, Size.X, Size.Y);
    }

    // A play screen laid out at 1080 × 1920, matched half to the width and half to the height, that takes
    // 200 of its units at the top and 300 at the bottom.
    private sealed class Band(Screen screen) : ITableBand
    {
        public TableBand Measure()
        {
            var ui = MathF.Sqrt(screen.Size.X / 1080f * (screen.Size.Y / 1920f));
            return new TableBand(200 * ui, 300 * ui, ui);
        }
    }

    private static (FieldFixture Field, Screen Screen, TableAlignerController Aligner) Make(bool water, int width, int height)
    {
        var field = new FieldFixture(water);
        var screen = new Screen { Size = new Vector2(width, height) };
        var aligner = new TableAlignerController(screen, new Band(screen), field.CanvasProvider,
            new TableCanvasConfigProvider(FieldFixture.CanvasConfigs));
        return (field, screen, aligner);
    }

    [Theory]
    [InlineData(540, 960, 8, 2, false)]     // the phone layout
    [InlineData(360, 800, 8, 2, false)]
    [InlineData(360, 800, 5, 1, false)]
    [InlineData(1200, 500, 5, 1, true)]     // wide: one row, scaled to the band
    [InlineData(1200, 500, 8, 1, true)]
    [InlineData(1200, 500, 16, 1, true)]
    [InlineData(1200, 500, 32, 1, true)]
    [InlineData(1000, 900, 14, 2, true)]    // barely landscape: two rows of seven show larger tubes than one of 14
    [InlineData(1280, 1000, 32, 2, true)]   // one row of 32 would be smaller than two of 16
    public void The_rows_follow_the_window_shape(int width, int height, int tubes, int rows, bool fitted)
    {
        var (field, _, aligner) = Make(false, width, height);
        var table = Enumerable.Range(0, tubes).Select(_ => field.NewTube()).ToArray();

        aligner.Align(table);

        Assert.Equal(rows, table.Select(t => aligner.Get(t.Id).Y).Distinct().Count());
        Assert.Equal(fitted, aligner.IsFitted);
        // Upper rows first and fuller, each row left to right.
        var ordered = table.OrderByDescending(t => MathF.Round(aligner.Get(t.Id).Y)).ThenBy(t => aligner.Get(t.Id).X);
        Assert.Equal(table, ordered);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_turned_landscape_lays_the_running_table_out_again(bool water)
    {
        var (field, screen, aligner) = Make(water, 540, 960);
        var tubes = Enumerable.Range(0, 8).Select(_ => field.NewTube()).ToArray();
        var table = new TableController(TableView.Create(), field.CanvasProvider, field.TilePool, field.TubePool,
            new TableCanvasConfigProvider(FieldFixture.CanvasConfigs), aligner);
        table.SetTubes(tubes);
        var follower = new TableShapeFollower(table, aligner);
        Assert.Equal(2, tubes.Select(t => t.Position.Y).Distinct().Count());
        var phoneScale = field.TableCanvas.ScaleFor(screen.Size);

        screen.Size = new Vector2(1200, 500);
        Assert.False(aligner.MatchesWindow);
        follower.Update(0f);

        Assert.Single(tubes.Select(t => t.Position.Y).Distinct());
        Assert.True(aligner.MatchesWindow);
        // The row is drawn larger than the phone layout's canvas (eight tubes: 1400 wide) would draw it there.
        Assert.True(field.TableCanvas.ScaleFor(screen.Size) > MathF.Min(1200f / 1400f, 500f / (1400f * 16 / 9)));

        screen.Size = new Vector2(540, 960);
        follower.Update(0f);
        Assert.Equal(2, tubes.Select(t => t.Position.Y).Distinct().Count());
        Assert.Equal(phoneScale, field.TableCanvas.ScaleFor(screen.Size), 4);
    }
}
