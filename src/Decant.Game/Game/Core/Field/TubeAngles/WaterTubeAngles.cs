namespace Game.Core.Field.TubeAngles;

/// <summary>
/// The tilt table of one tube capacity. Entry k of <see cref="Angles"/> is the tilt, in degrees, at which the
/// surface of k portions reaches the lip, so it has <see cref="Size"/> + 1 entries growing as k falls. The two
/// ratios shape how the layers shorten as the tube leans (see the rotate handler).
/// </summary>
[Serializable]
public sealed class WaterTubeAngles
{
    public int Size;
    public List<float> Angles = new();
    public float NextLayerRatio;
    public float LastLayerRatio;
}
