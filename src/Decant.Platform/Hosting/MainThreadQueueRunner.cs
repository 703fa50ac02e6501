using Platform.Nodes;

namespace Platform.Hosting;

/// <summary>Drains a <see cref="MainThreadQueue"/> every frame.</summary>
internal sealed class MainThreadQueueRunner : Behaviour
{
    public MainThreadQueue? Queue { get; set; }

    public override void Update(float deltaTime) => Queue?.Drain();
}
