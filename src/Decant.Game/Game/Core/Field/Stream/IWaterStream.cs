using System.Numerics;
using Platform.Nodes;
using Platform.Rendering;

namespace Game.Core.Field.Stream;

/// <summary>The liquid falling from the source's lip into the target.</summary>
public interface IWaterStream
{
    void Attach(Node parent);

    /// <summary>Centres the stream on <paramref name="position"/> (scene units) and makes it <paramref name="height"/> scene units tall.</summary>
    void SetPosition(Vector3 position, float height);

    void SetSiblingIndex(int index);
    void SetColor(Color color);
    void Destroy();
}
