/*
 * Compares the shipped tilt tables with the geometry of the drawn tube for capacities 4 to 9. One
 * test checks the angle at which each count of portions reaches the lip, the other how far the
 * drawn layer heights stray from the true liquid level on the way there. A change to the tube's
 * shape or to the layer ratios therefore needs matching tables.
 */
using Develop.WaterAngles;
using Game.Core.Field.TubeAngles;
using Platform.Assets;

namespace Decant.Game.Tests.Develop.WaterAngles;

/// <summary>The authored tilt tables must match the tube as it is drawn, for every capacity the tool offers.</summary>
public class WaterTubeAnglesAssetTests
{
    private static readonly WaterTubeAnglesDatabase Database = new(new AssetLoader().Load<WaterTubeAnglesDatabaseAssets>());

    public static TheoryData<int> Sizes => new() { 4, 5, 6, 7, 8, 9 };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Each_angle_is_the_tilt_at_which_the_drawn_surface_of_its_portions_meets_the_lip(int size)
    {
        var table = Database.GetTable(size);
        var geometry = new WaterTubeGeometry(size);

        // The index is the number of portions left, from an empty tube at 0 to a full one at size,
        // hence one entry more than the capacity.
        Assert.Equal(size + 1, table.Angles.Count);
        for (var k = 0; k <= size; k++)
        {
            var spill = geometry.SpillAngle(k, table.NextLayerRatio, table.LastLayerRatio);
            Assert.True(MathF.Abs(spill - table.Angles[k]) < 0.5f, $"{k} portions: {table.Angles[k]}°, the drawn tube spills at {spill}°");
            // The fuller tube spills at the smaller tilt, so the angles must fall strictly as the
            // index rises; equal neighbours fail too.
            if (k > 0) Assert.True(table.Angles[k] < table.Angles[k - 1], $"the angles must grow as the portions fall, at {k}");
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_layers_shorten_with_the_tilt_about_as_much_as_the_liquid_really_does(int size)
    {
        var table = Database.GetTable(size);
        var geometry = new WaterTubeGeometry(size);
        double squares = 0;
        var samples = 0;
        var worst = 0f;
        // An empty tube draws no layer, so the count starts at one.
        for (var k = 1; k <= size; k++)
        {
            // Only the tilts that k portions take: up to where they spill.
            for (var tilt = 0f; tilt <= table.Angles[k]; tilt += 3f)
            {
                // The error keeps its sign here; squaring it and taking its absolute value below
                // stop errors in opposite directions from cancelling out.
                var error = WaterTubeGeometry.DrawnHeight(k, tilt, table.NextLayerRatio, table.LastLayerRatio) - geometry.TrueHeight(k, tilt);
                squares += error * error;
                worst = MathF.Max(worst, MathF.Abs(error));
                samples++;
            }
        }

        // In table units, against a portion 100 high.
        var rms = Math.Sqrt(squares / samples);
        // The limit is 8 hundredths of a portion for the root mean square, and a single sample may
        // stray up to a quarter of a portion.
        Assert.True(rms < 8, $"the layers stand {rms:0.0} units off the true level on average");
        Assert.True(worst < 25, $"the layers stand up to {worst:0.0} units off the true level");
    }
}
