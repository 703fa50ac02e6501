using System.Numerics;
using Game.Core.Field.Tiles;
using Game.Core.Field.Wave;
using Platform.Nodes;

namespace Game.Core.Field.Tubes;

/// <summary>
/// Stacks a water tube's layers on its layer holder, which stays level while the glass tilts: the bottom layer
/// (the holder's last child) starts at the lowest point of the inside of the glass, each layer sits on the one
/// below at whatever height it has now, and wave strips ride on the surface. Every layer spans the whole width
/// of the tilted glass; the glass's mask cuts it to the inside, so the layers meet without gaps or overlaps at
/// any angle.
/// </summary>
public sealed class WaterLayersLayout : Behaviour
{
    /// <summary>Half the inside width of the glass, in the tube's own frame.</summary>
    public float HalfWidth { get; set; }

    /// <summary>The inside's bottom and top edges, in the tube's own frame.</summary>
    public float Bottom { get; set; }

    public float Top { get; set; }

    /// <summary>Rounding of the inside's bottom corners.</summary>
    public float Radius { get; set; }

    public override void LateUpdate(float deltaTime) => Apply();

    public void Apply()
    {
        // The holder turns back by the tube's tilt; turning the tube's frame by the tilt gives the holder's.
        var radians = -Node.LocalRotation * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(radians);
        var lowest = Lowest(sin, cos);
        Span<float> xs = stackalloc float[4];
        xs[0] = HalfWidth * cos - Bottom * sin;
        xs[1] = -HalfWidth * cos - Bottom * sin;
        xs[2] = HalfWidth * cos - Top * sin;
        xs[3] = -HalfWidth * cos - Top * sin;
        float left = xs[0], right = xs[0];
        for (var i = 1; i < 4; i++)
        {
            left = MathF.Min(left, xs[i]);
            right = MathF.Max(right, xs[i]);
        }
        var centre = (left + right) * 0.5f;
        var width = right - left + 2f;

        // Marks help to choose a move; in a tilted, pouring tube they would only float off the liquid.
        var upright = MathF.Abs(Node.LocalRotation) < 0.5f;
        var y = lowest;
        var children = Node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var layer = children[i].GetComponent<TileWaterView>();
            if (layer == null) continue;
            layer.Node.LocalPosition = new Vector3(centre, y, 0);
            layer.SetWidth(width);
            layer.ShowMark(upright);
            y += layer.Height;
        }
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GetComponent<WaterWaveView>() is { } wave)
                wave.Node.LocalPosition = new Vector3(centre, y, 0);
        }
    }

    /// <summary>The lowest point of the inside, in the holder's frame: on one of the rounded bottom corners.</summary>
    private float Lowest(float sin, float cos)
    {
        var cx = HalfWidth - Radius;
        var cy = Bottom + Radius;
        var right = cx * sin + cy * cos;
        var left = -cx * sin + cy * cos;
        return MathF.Min(right, left) - Radius;
    }
}
