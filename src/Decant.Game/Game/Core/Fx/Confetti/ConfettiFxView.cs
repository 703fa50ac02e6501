using System.Numerics;
using Platform.Nodes;

namespace Game.Core.Fx.Confetti;

/// <summary>One burst on screen: where it stands, how large it is, and the emitter that throws its pieces.</summary>
public sealed class ConfettiFxView : Component
{
    private readonly List<Node> _transformsScales = new();
    private Vector3 _home;

    public ConfettiBurst Burst { get; private set; } = null!;

    /// <summary>The kind of burst (its index among the bursts), by which a parked one is found again.</summary>
    public int Kind { get; private set; }

    /// <summary>Called once the burst is made: its kind, and the place it starts every show from (where it stands now).</summary>
    public void Made(int kind)
    {
        Kind = kind;
        _home = Node.LocalPosition;
    }

    /// <summary>Called by the template that builds the burst.</summary>
    public void Setup(ConfettiBurst burst, params Node[] transformsScales)
    {
        Burst = burst;
        _transformsScales.AddRange(transformsScales);
    }

    /// <summary>Out of sight until its next show: its scraps go back to their pool.</summary>
    public void Park()
    {
        Burst.Recall();
        Node.SetActive(false);
    }

    /// <summary>Back where the template put it, for another show.</summary>
    public void Reset()
    {
        Node.LocalPosition = _home;
        Node.SetActive(true);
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
