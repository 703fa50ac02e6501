/*
 * Pins down how tubes are reached from the keyboard. ScreenOrder.Sort fills a list with indices
 * into the given points, in reading order, and TubeKeys turns a place in that order into a key and
 * a label, and a key back into its place.
 */
using System.Numerics;
using Game.Core.Keyboard;
using Platform.Input;

namespace Decant.Game.Tests.Game.Core.Keyboard;

public class ScreenOrderTests
{
    public static TheoryData<Vector2[], int[]> Tables => new()
    {
        // One row, listed out of order: read left to right.
        { new[] { new Vector2(300, 0), new Vector2(-300, 0), new Vector2(0, 0) }, new[] { 1, 2, 0 } },
        // Two rows, the upper one fuller, listed bottom row first; a tube lifted a little stays in its row.
        {
            new[]
            {
                new Vector2(-150, -200), new Vector2(150, -200), new Vector2(0, -200),
                new Vector2(300, 200), new Vector2(-300, 230), new Vector2(-100, 200), new Vector2(100, 200),
            },
            new[] { 4, 5, 6, 3, 0, 2, 1 }
        },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Tubes_read_from_the_top_row_down_and_left_to_right(Vector2[] points, int[] expected)
    {
        var order = new List<int>();
        // A larger y is higher on screen. The tube at y 230 is within 100 of its neighbours at
        // 200, so x decides and it comes first; the rows 400 apart stay separate.
        ScreenOrder.Sort(points, rowTolerance: 100, order);
        Assert.Equal(expected, order);
    }

    /// <summary>
    /// Letters follow the ten digits in keyboard order but skip R and H, hence T at 13 straight
    /// after E at 12, and Z at 27.
    /// </summary>
    [Theory]
    [InlineData(0, Key.Digit1, "1")]
    [InlineData(8, Key.Digit9, "9")]
    [InlineData(9, Key.Digit0, "0")]
    [InlineData(10, Key.Q, "Q")]
    [InlineData(12, Key.E, "E")]
    [InlineData(13, Key.T, "T")]
    [InlineData(19, Key.A, "A")]
    [InlineData(27, Key.Z, "Z")]
    public void Each_place_in_screen_order_has_a_key_and_its_label(int index, Key key, string label)
    {
        Assert.Equal(key, TubeKeys.For(index));
        Assert.Equal(index, TubeKeys.IndexOf(key));
        Assert.Equal(label, TubeKeys.LabelFor(index));
    }

    [Fact]
    public void Restart_and_hint_name_no_tube_and_the_tubes_past_the_last_key_have_none()
    {
        Assert.Equal(-1, TubeKeys.IndexOf(Key.R));
        Assert.Equal(-1, TubeKeys.IndexOf(Key.H));
        // Count is one past the last valid place; it and -1 must give Key.None and not throw.
        Assert.Equal(Key.None, TubeKeys.For(TubeKeys.Count));
        Assert.Equal(Key.None, TubeKeys.For(-1));
    }
}
