using System.Numerics;
using Platform.Hosting;
using Platform.Nodes;

namespace Game.Common.Animations;

/// <summary>Bobs its node up and down; drives the pointer arrows of the tutorial and the hints.</summary>
public sealed class JumpingAnimation : Behaviour
{
    private Vector3 _startPosition;
    private bool _started;
    private float _time;

    public float Amplitude { get; set; } = 1f;
    public float Speed { get; set; } = 1f;

    /// <summary>Bob on one side only (the absolute sine).</summary>
    public bool IsModule { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// The engine's clock. Arrows that share it bob in step wherever and whenever they were shown; without
    /// one, the phase counts the frames this behaviour has seen.
    /// </summary>
    public FrameClock? Clock { get; set; }

    public void Play()
    {
        EnsureStarted();
        IsPlaying = true;
    }

    /// <summary>Freezes the node where it is.</summary>
    public void Stop() => IsPlaying = false;

    public override void Update(float deltaTime)
    {
        EnsureStarted();
        _time += deltaTime;
        if (!IsPlaying) return;
        var s = MathF.Sin((Clock?.Time ?? _time) * Speed);
        if (IsModule) s = MathF.Abs(s);
        Node.LocalPosition = _startPosition + new Vector3(0f, s * Amplitude, 0f);
    }

    private void EnsureStarted()
    {
        if (_started) return;
        _started = true;
        _startPosition = Node.LocalPosition;
    }
}
