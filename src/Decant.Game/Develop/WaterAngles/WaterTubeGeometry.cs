using System.Numerics;
using Game.Core.Field.Skins;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;

namespace Develop.WaterAngles;

/// <summary>
/// The inside of a drawn water tube and its liquid, for working out the tilt table. Tilts are in degrees
/// towards the side that pours; heights are in table units above the inside's lowest point.
/// </summary>
public sealed class WaterTubeGeometry
{
    private const int ArcSteps = 24;
    private readonly Vector2[] _inside;

    public WaterTubeGeometry(int size)
    {
        Size = size;
        var height = TubeWaterView.BodyHeightFor(size);
        Bottom = -height * 0.5f + TubeWaterView.InsideBottomInset;
        Top = height * 0.5f - TubeWaterView.InsideTopInset;
        _inside = Outline();
    }

    public int Size { get; }
    public float Bottom { get; }
    public float Top { get; }
    private static float HalfWidth => TubeWaterView.InsideHalfWidth;
    private static float Radius => WaterSprites.InsideRadius;
    private static float Portion => TileWaterView.LayerSize.Y;

    /// <summary>How high the layers stand as the rotate handler sizes them: k portions, the bottom one filling the low corner.</summary>
    public static float DrawnHeight(int portions, float tilt, float nextLayerRatio, float lastLayerRatio)
    {
        if (portions == 0) return 0f;
        var radians = tilt * MathF.PI / 180f;
        var sin = MathF.Sin(radians);
        var layer = MathF.Cos(radians) + tilt * nextLayerRatio / 90f;
        return Portion * (portions * layer + sin * sin * sin * lastLayerRatio);
    }

    /// <summary>How high k portions really stand at this tilt: the level at which the liquid keeps its upright area.</summary>
    public float TrueHeight(int portions, float tilt)
    {
        var upright = AreaBelow(Turned(0f), Bottom + portions * Portion);
        var turned = Turned(tilt);
        var lowest = Lowest(turned);
        float low = lowest, high = lowest + 4000f;
        for (var i = 0; i < 60; i++)
        {
            var middle = (low + high) * 0.5f;
            if (AreaBelow(turned, middle) < upright) low = middle;
            else high = middle;
        }
        return low - lowest;
    }

    /// <summary>The tilt at which the drawn surface of k portions reaches the lip on the low side.</summary>
    public float SpillAngle(int portions, float nextLayerRatio, float lastLayerRatio)
    {
        float Gap(float tilt) => LowestAt(tilt) + DrawnHeight(portions, tilt, nextLayerRatio, lastLayerRatio) - LipAt(tilt);
        float low = 0f, high = 90f;
        if (Gap(high) < 0f) return 90f;
        for (var i = 0; i < 50; i++)
        {
            var middle = (low + high) * 0.5f;
            if (Gap(middle) < 0f) low = middle;
            else high = middle;
        }
        return low;
    }

    /// <summary>The inside's top corner on the side the tube leans to.</summary>
    private float LipAt(float tilt)
    {
        var (sin, cos) = MathF.SinCos(tilt * MathF.PI / 180f);
        return -HalfWidth * sin + Top * cos;
    }

    private float LowestAt(float tilt)
    {
        var (sin, cos) = MathF.SinCos(tilt * MathF.PI / 180f);
        return (HalfWidth - Radius) * -sin + (Bottom + Radius) * cos - Radius;
    }

    private Vector2[] Outline()
    {
        var points = new List<Vector2>();
        var cy = Bottom + Radius;
        Arc(points, new Vector2(HalfWidth - Radius, cy), -MathF.PI / 2f);
        points.Add(new Vector2(HalfWidth, Top));
        points.Add(new Vector2(-HalfWidth, Top));
        Arc(points, new Vector2(-(HalfWidth - Radius), cy), MathF.PI);
        return points.ToArray();
    }

    private static void Arc(List<Vector2> points, Vector2 centre, float from)
    {
        for (var i = 0; i <= ArcSteps; i++)
        {
            var a = from + i * (MathF.PI / 2f) / ArcSteps;
            points.Add(centre + Radius * new Vector2(MathF.Cos(a), MathF.Sin(a)));
        }
    }

    /// <summary>The inside leaning by <paramref name="tilt"/> degrees, clockwise (towards +x).</summary>
    private Vector2[] Turned(float tilt)
    {
        var (sin, cos) = MathF.SinCos(tilt * MathF.PI / 180f);
        var turned = new Vector2[_inside.Length];
        for (var i = 0; i < turned.Length; i++)
        {
            var p = _inside[i];
            turned[i] = new Vector2(p.X * cos + p.Y * sin, -p.X * sin + p.Y * cos);
        }
        return turned;
    }

    private static float Lowest(Vector2[] polygon)
    {
        var lowest = float.MaxValue;
        foreach (var p in polygon) lowest = MathF.Min(lowest, p.Y);
        return lowest;
    }

    /// <summary>The area of the polygon under the level <paramref name="y"/>.</summary>
    private static float AreaBelow(Vector2[] polygon, float y)
    {
        var cut = new List<Vector2>(polygon.Length + 2);
        for (var i = 0; i < polygon.Length; i++)
        {
            var previous = polygon[(i + polygon.Length - 1) % polygon.Length];
            var current = polygon[i];
            var inCurrent = current.Y <= y;
            var inPrevious = previous.Y <= y;
            if (inCurrent != inPrevious)
                cut.Add(previous + (current - previous) * ((y - previous.Y) / (current.Y - previous.Y)));
            if (inCurrent) cut.Add(current);
        }
        var twice = 0f;
        for (var i = 0; i < cut.Count; i++)
        {
            var a = cut[(i + cut.Count - 1) % cut.Count];
            var b = cut[i];
            twice += a.X * b.Y - b.X * a.Y;
        }
        return MathF.Abs(twice) * 0.5f;
    }
}
