using System.Numerics;
using Platform.Nodes;

namespace Game.Core.Fx.Confetti;

/// <summary>One burst on screen: where it stands, how large it is, and the emitter that throws its pieces.</summary>
public sealed class ConfettiFxView : Component
{
    private readonly List<Node> _transformsScales = new();

    public ConfettiBurst Burst { get; private set; } = null!;

    /// <summary>Called by the template that builds the burst.</summary>
    public void Setup(ConfettiBurst burst, params Node[] transformsScales)
    {
        Burst = burst;
        _transformsScales.AddRange(transformsScales);
    }

    public void SetHeight(float height) => Node.LocalPosition += new Vector3(0, height, 0);

    public void SetScale(float scale)
    {
        foreach (var transform in _transformsScales)
            transform.LocalScale = new Vector3(scale, scale, scale);
    }

    public void ChangePosition(Vector2 position) => Node.LocalPosition += new Vector3(position.X, position.Y, 0);

    public void Destroy() => Node.Destroy();
}
