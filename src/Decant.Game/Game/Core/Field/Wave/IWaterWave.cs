using Platform.Nodes;
using Platform.Rendering;

namespace Game.Core.Field.Wave;

/// <summary>A strip of waves riding on a liquid surface.</summary>
public interface IWaterWave
{
    /// <summary>Puts the strip under <paramref name="parent"/> as its first child, without keeping its place on screen.</summary>
    void Attach(Node parent);

    void SetColor(Color color);
    void Play();
    void Stop();
    void Destroy();
}
